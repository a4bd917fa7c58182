using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Kelmor.Game;

/// <summary>Texts as the account library takes them: UTF-8, followed by ten zero bytes.</summary>
public static class TextBuffer
{
    public const int Padding = 10;

    [return: NotNullIfNotNull(nameof(text))]
    public static byte[]? Of(string? text) =>
        text is null ? null : [.. Encoding.UTF8.GetBytes(text), .. new byte[Padding]];

    public static string Read(ReadOnlySpan<byte> buffer) =>
        Encoding.UTF8.GetString(buffer.IndexOf((byte)0) is >= 0 and var end ? buffer[..end] : buffer);
}
