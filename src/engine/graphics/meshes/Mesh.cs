using System.Runtime.InteropServices;

namespace Kelmor.Engine;

/// <summary>A second pose of a mesh: how far each vertex has moved at weight 1.</summary>
public sealed record BlendShape(string Name, Vector3[] Offsets);

/// <summary>
/// Triangles, clockwise from the front, in sub-meshes that share their vertices. Setters copy into storage that is
/// reused, so rewriting a mesh every frame allocates nothing. Drawing ignores a channel of the wrong length.
/// </summary>
public sealed partial class Mesh : Asset
{
    public const int UvChannels = 4;

    private Channels data = new();
    private Bounds? bounds;

    /// <summary>Grows with every change.</summary>
    public int Version { get; private set; }

    public int VertexCount => positions.Count;

    private List<Vector3> positions => data.Positions;

    private List<Vector3> normals => data.Normals;

    private List<Color> colors => data.Colors;

    private List<Vector2>[] uvs => data.Uvs;

    private List<List<int>> subMeshes => data.SubMeshes;

    public int SubMeshCount => subMeshes.Count;

    public ReadOnlySpan<Vector3> Positions
    {
        get => CollectionsMarshal.AsSpan(positions);
        set
        {
            Detach();
            Store(positions, value);
            bounds = null;
        }
    }

    public ReadOnlySpan<Vector3> Normals
    {
        get => CollectionsMarshal.AsSpan(normals);
        set
        {
            Detach();
            Store(normals, value);
        }
    }

    public ReadOnlySpan<Color> Colors
    {
        get => CollectionsMarshal.AsSpan(colors);
        set
        {
            Detach();
            Store(colors, value);
        }
    }

    /// <summary>The first channel of texture coordinates, which is the one that shaders read.</summary>
    public ReadOnlySpan<Vector2> Uvs { get => GetUvs(0); set => SetUvs(0, value); }

    public List<BlendShape> BlendShapes { get; } = [];

    public Matrix4x4[]? BindPoses { get; set; }

    /// <summary>The box around the positions. It follows them by itself.</summary>
    public Bounds Bounds => bounds ??= Measure();

    public ReadOnlySpan<Vector2> GetUvs(int channel) => CollectionsMarshal.AsSpan(uvs[channel]);

    public void SetUvs(int channel, ReadOnlySpan<Vector2> values)
    {
        Detach();
        Store(uvs[channel], values);
    }

    public ReadOnlySpan<int> GetIndices(int subMesh) => CollectionsMarshal.AsSpan(subMeshes[subMesh]);

    /// <summary>
    /// The box around the vertices that a sub-mesh uses, or an empty box at the origin when it uses none. Copies that
    /// share their storage share these boxes too, so a thousand copies of one block are measured once.
    /// </summary>
    public Bounds GetSubMeshBounds(int subMesh)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)subMesh, (uint)SubMeshCount, nameof(subMesh));
        // Measured in full before it is shared, so a reader on another thread sees all of it or none.
        var boxes = data.SubMeshBoxes ??= [.. subMeshes.Select(indices => Measure(CollectionsMarshal.AsSpan(indices)))];
        return boxes[subMesh];
    }

    /// <summary>Sets a sub-mesh's triangles, adding sub-meshes up to it where needed.</summary>
    public void SetIndices(int subMesh, ReadOnlySpan<int> indices)
    {
        if (indices.Length % 3 != 0)
            throw new ArgumentException($"Mesh '{Name}': {indices.Length} indices are no whole number of triangles.");

        Detach();
        while (subMeshes.Count <= subMesh)
            subMeshes.Add([]);
        Store(subMeshes[subMesh], indices);
    }

    /// <summary>
    /// A mesh of its own with the same contents. The two share their storage until either changes, so a copy that
    /// is only read costs no more than the object.
    /// </summary>
    public Mesh Copy()
    {
        Interlocked.Increment(ref data.Users);
        var copy = new Mesh { Name = Name, BindPoses = BindPoses, data = data, bounds = bounds, Version = Version };
        copy.BlendShapes.AddRange(BlendShapes);
        return copy;
    }

    /// <summary>Gives each vertex the normal of the triangles that share it, weighted by their areas.</summary>
    public void RecomputeNormals()
    {
        Detach();
        CollectionsMarshal.SetCount(normals, VertexCount);
        var sums = CollectionsMarshal.AsSpan(normals);
        sums.Clear();
        foreach (var indices in subMeshes)
        {
            for (var i = 0; i < indices.Count; i += 3)
            {
                var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
                var face = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
                sums[a] += face;
                sums[b] += face;
                sums[c] += face;
            }
        }

        foreach (ref var sum in sums)
            sum = UnitOrUp(sum);
        Changed();
    }

    /// <summary>
    /// Takes the other mesh's vertices and triangles, moved by its blend shapes at the given weights.
    /// </summary>
    internal void CopyFrom(Mesh other, ReadOnlySpan<float> weights = default)
    {
        Positions = other.Positions;
        Normals = other.Normals;
        Colors = other.Colors;
        for (var channel = 0; channel < UvChannels; channel++)
            SetUvs(channel, other.GetUvs(channel));
        CollectionsMarshal.SetCount(subMeshes, Math.Min(SubMeshCount, other.SubMeshCount));
        for (var subMesh = 0; subMesh < other.SubMeshCount; subMesh++)
            SetIndices(subMesh, other.GetIndices(subMesh));

        for (var shape = 0; shape < Math.Min(weights.Length, other.BlendShapes.Count); shape++)
        {
            var offsets = other.BlendShapes[shape].Offsets;
            for (var i = 0; i < Math.Min(offsets.Length, VertexCount); i++)
                positions[i] += offsets[i] * weights[shape];
            Changed();
        }
    }

    /// <summary>
    /// A destroyed mesh holds nothing, so that nothing can read its storage once another mesh has taken it. What no
    /// other mesh shares waits until the end of the frame for a combining that needs as much, as a rebake does.
    /// </summary>
    protected override void OnRelease()
    {
        var released = data;
        (data, bounds) = (Channels.Released, null);
        Changed();
        if (Interlocked.Decrement(ref released.Users) == 0)
            Channels.Offer(released);
    }

    /// <summary>Lets go of the storage that destroyed meshes left and no combining took.</summary>
    internal static void ForgetSpareStorage() => Channels.ForgetSpare();

    // Every change begins here: storage that another mesh still reads is copied first, and the copy changed.
    private void Detach()
    {
        if (Volatile.Read(ref data.Users) > 1)
        {
            var own = data.Clone();
            Interlocked.Decrement(ref data.Users);
            data = own;
        }
    }

    // The same as normalizing, which would measure the vector a second time.
    private static Vector3 UnitOrUp(Vector3 vector) =>
        vector.LengthSquared() is > 0 and var squared ? vector / MathF.Sqrt(squared) : Vector3.UnitY;

    private void Store<T>(List<T> channel, ReadOnlySpan<T> values)
    {
        CollectionsMarshal.SetCount(channel, values.Length);
        values.CopyTo(CollectionsMarshal.AsSpan(channel));
        Changed();
    }

    // Every change ends here, once this mesh alone holds its storage.
    private void Changed()
    {
        data.SubMeshBoxes = null;
        Version++;
    }

    private Bounds Measure()
    {
        if (VertexCount == 0)
            return default;

        var (min, max) = (positions[0], positions[0]);
        foreach (var position in Positions)
            (min, max) = (Vector3.Min(min, position), Vector3.Max(max, position));
        return Bounds.FromCorners(min, max);
    }

    private Bounds Measure(ReadOnlySpan<int> indices)
    {
        if (indices.IsEmpty)
            return default;

        ReadOnlySpan<Vector3> at = Positions;
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        var numbers = true;
        // The processor's own instructions take a tenth of the time of the careful ones, and differ only in what they
        // make of a NaN, or of which zero is smaller.
        foreach (var index in indices)
        {
            var position = at[index];
            (min, max) = (Vector3.MinNative(min, position), Vector3.MaxNative(max, position));
            numbers &= !float.IsNaN(position.X + position.Y + position.Z);
        }

        if (!numbers)
        {
            (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
            foreach (var index in indices)
                (min, max) = (Vector3.Min(min, at[index]), Vector3.Max(max, at[index]));
        }

        return Bounds.FromCorners(min, max);
    }

    // What a mesh holds, counted by the meshes that read it.
    private sealed class Channels
    {
        /// <summary>What a destroyed mesh holds: nothing, and shared by so many that a change always copies it.</summary>
        public static readonly Channels Released = new() { Users = int.MaxValue / 2 };

        // Large storage freed in this frame. Taking it again spares a rebake the pages of fresh memory, which cost it
        // more than all its arithmetic; the end of the frame lets go of what was not taken, so nothing is kept long.
        private static readonly List<Channels> Spare = [];
        private const int LeastWorthKeeping = 4096;
        private const int MostKept = 64;

        public readonly List<Vector3> Positions = [], Normals = [];
        public readonly List<Color> Colors = [];
        public readonly List<Vector2>[] Uvs = [[], [], [], []];
        public readonly List<List<int>> SubMeshes = [];
        public int Users = 1;

        /// <summary>The box around each sub-mesh's vertices, measured when first asked for; any change forgets it.</summary>
        public Bounds[]? SubMeshBoxes;

        public int Capacity => Positions.Capacity;

        public static void Offer(Channels released)
        {
            if (released.Capacity < LeastWorthKeeping || !MainThread.IsCurrent)
                return;

            if (Spare.Count == MostKept)
                Spare.RemoveAt(0);
            Spare.Add(released);
        }

        /// <summary>Spare storage that holds this many vertices and corners without growing; null when there is none.</summary>
        public static Channels? Take(int vertices, int corners)
        {
            for (var i = Spare.Count - 1; i >= 0; i--)
            {
                var spare = Spare[i];
                if (spare.Capacity < vertices || spare.Normals.Capacity < vertices || spare.Corners < corners)
                    continue;

                Spare.RemoveAt(i);
                (spare.Users, spare.SubMeshBoxes) = (1, null);
                return spare;
            }

            return null;
        }

        public static void ForgetSpare() => Spare.Clear();

        private int Corners => SubMeshes.Count > 0 ? SubMeshes[0].Capacity : 0;

        public Channels Clone()
        {
            var clone = new Channels();
            clone.Positions.AddRange(Positions);
            clone.Normals.AddRange(Normals);
            clone.Colors.AddRange(Colors);
            for (var channel = 0; channel < UvChannels; channel++)
                clone.Uvs[channel].AddRange(Uvs[channel]);
            foreach (var indices in SubMeshes)
                clone.SubMeshes.Add([.. indices]);
            return clone;
        }
    }
}
