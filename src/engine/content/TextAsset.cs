using System.Text;

namespace Kelmor.Engine;

/// <summary>A file of the content that the engine does not interpret.</summary>
public sealed class TextAsset(byte[] bytes) : Asset
{
    public byte[] Bytes => bytes;

    public string Text => field ??= Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
}
