using SharpCompress.Compressors.LZMA;
using Zq;

// Single files in the LZMA-alone layout: five property bytes, the plain length, the coded stream.
public static partial class ZipUtils
{
    private const int LzmaPropertiesSize = 5;

    public static void CompressFileLZMA(string inFile, string outFile, ICodeProgress? progress)
    {
        using var input = File.OpenRead(inFile);
        using var output = new BinaryWriter(File.Create(SafePath.ToWrite(outFile)));
        using (var coder = LzmaStream.Create(new LzmaEncoderProperties(eos: false), false, output.BaseStream))
        {
            output.Write(coder.Properties);
            output.Write(input.Length);
            Pump(input, coder, () => progress?.SetProgress(input.Position, output.BaseStream.Position));
        }

        Debugger.Log("压缩完毕");
    }

    public static void DecompressFileLZMA(string inFile, string outFile, ICodeProgress? progress)
    {
        using var input = new BinaryReader(File.OpenRead(inFile));
        var (properties, length) = (input.ReadBytes(LzmaPropertiesSize), input.ReadInt64());
        using var coder = LzmaStream.Create(properties, input.BaseStream, inputSize: -1, outputSize: length);
        using var output = File.Create(SafePath.ToWrite(outFile));
        Pump(coder, output, () => progress?.SetProgress(input.BaseStream.Position, output.Position));
        Debugger.Log("解压完毕");
    }

    private static void Pump(Stream from, Stream to, Action afterPiece)
    {
        var buffer = new byte[BufferSize];
        while (from.Read(buffer, 0, buffer.Length) is > 0 and var read)
        {
            to.Write(buffer, 0, read);
            afterPiece();
        }
    }
}
