using System.Buffers.Binary;

namespace TableTool;

/// <summary>A data table, loaded as soon as it exists. A damaged file leaves the rows before the damage.</summary>
public abstract class LocalModel<T, K>
    where T : LocalBean, new()
    where K : notnull
{
    private readonly List<T> _BeanList = [];
    private readonly Dictionary<K, T> _BeanMap = [];

    protected LocalModel() => Initialise();

    public abstract string Filename { get; }

    public string FullPath => IsBuiltIn
        ? $"ExcelData/{Filename}"
        : $"{Player.DataFolder}/{BundleUtils.Platform}/ExcelData/{Filename}.bytes";

    // The boot screen needs its texts before any content is unpacked.
    private bool IsBuiltIn => Filename.Contains(nameof(LanguageExtra_languagetable));

    public void Initialise()
    {
        ReadFromFile();
        ArrangeBeans();
    }

    public bool ReadFromFile()
    {
        try
        {
            var raws = ReadBytes();

            // The count may be damaged, so nothing is sized by it: the data runs out first.
            for (int left = GetBeanCount(raws), position = sizeof(int); left > 0; left--)
            {
                var bean = CreateBean();
                position = bean.readFromBytes(raws, position);
                _BeanList.Add(bean);
            }

            return true;
        }
        catch (Exception error)
        {
            Log.Error($"{FullPath}: {error.Message}");
            return false;
        }
    }

    public int GetBeanCount(byte[] raws) => BinaryPrimitives.TryReadInt32BigEndian(raws, out var count)
        ? count
        : throw new InvalidDataException("too short to hold a row count");

    public T CreateBean() => new();

    /// <summary>Every row in file order, those with a repeated key too. Not to be changed.</summary>
    public List<T> GetAllBeans() => _BeanList;

    /// <summary>The last row with this key.</summary>
    public T? GetBeanById(K key) => _BeanMap.GetValueOrDefault(key);

    public abstract K GetBeanKey(T bean);

    public virtual void ArrangeBeans()
    {
        _BeanMap.EnsureCapacity(_BeanList.Count);
        foreach (var bean in _BeanList)
            _BeanMap[GetBeanKey(bean)] = bean;
    }

    private byte[] ReadBytes()
    {
        var asset = IsBuiltIn ? ResourcesManager.Load<TextAsset>(FullPath, ".bytes") : null;
        var bytes = IsBuiltIn ? (asset != null ? asset.Bytes : null) : SystemSafety.ReadAllBytes(FullPath);
        return bytes ?? throw new FileNotFoundException("the table is missing");
    }
}
