using System.Buffers.Binary;
using System.Text;

namespace TableTool;

/// <summary>A row of a data table, and the readers of its big-endian columns.</summary>
public abstract class LocalBean
{
    private short messageLength;
    private int position;
    private byte[] raws = [];

    /// <summary>Reads the row at <paramref name="startPos"/>; answers where the next one starts, or -1.</summary>
    public int readFromBytes(byte[] raws, int startPos)
    {
        this.raws = raws;
        position = startPos;
        messageLength = readShort();
        return ReadImpl() ? position : -1;
    }

    /// <summary>The length that the row claims. Only its columns decide where it ends.</summary>
    public int getLength() => messageLength;

    public void readBytes(byte[] datas, int buffLength) => Take(buffLength).CopyTo(datas);

    public short readShort() => BinaryPrimitives.ReadInt16BigEndian(Take(sizeof(short)));

    public bool readBool() => readShort() == 1;

    public int readInt() => BinaryPrimitives.ReadInt32BigEndian(Take(sizeof(int)));

    public long readLong() => BinaryPrimitives.ReadInt64BigEndian(Take(sizeof(long)));

    public DateTime readDate() => new(DateTime.UnixEpoch.Ticks + readLong() * TimeSpan.TicksPerMillisecond);

    public float readFloat() => BinaryPrimitives.ReadSingleBigEndian(Take(sizeof(float)));

    public double readDouble() => BinaryPrimitives.ReadDoubleBigEndian(Take(sizeof(double)));

    /// <summary>UTF-8 text behind a length that counts its own two bytes.</summary>
    public string readLocalString() => Encoding.UTF8.GetString(Take(readShort() - sizeof(short)));

    public string readCommonString() => readLocalString();

    public string toCommonString(string key) => key;

    /// <summary>Reads the columns in file order; see <see cref="TableColumns"/> for that order.</summary>
    protected virtual bool ReadImpl()
    {
        TableColumns.Read(this);
        return true;
    }

    private ReadOnlySpan<byte> Take(int count)
    {
        if (position < 0 || count < 0 || count > raws.Length - position)
            throw new InvalidDataException($"cannot read {count} bytes at offset {position} of {raws.Length}");

        position += count;
        return raws.AsSpan(position - count, count);
    }
}
