/*
 * Gives tests a component with public fields of many kinds, from plain numbers to object
 * references and a list of nested data, and records in its creation hook what the peer held at
 * that moment.
 */
namespace Kelmor.Tests;

/// <summary>A component with scene data of every sort.</summary>
public sealed class Fixture : Component
{
    public int Count;
    public int Mask;
    public string Label = "";
    public float? Limit;
    public SceneMode Mode;
    public Vector3 Offset;
    public AssemblyDirect Facings;
    public Quaternion Turn;
    public Rect Area;
    public Color Tint;
    public List<Reward> Rewards = [];
    public SceneObject? Other;
    public Fixture? Peer;
    public Transform[] Stops = [];
    public Sprite? Icon;
    public Material? Paint;
    public Signal Fired = new();

    /// <summary>The peer's label as the creation hook saw it.</summary>
    public string? SeenOnCreate { get; private set; }

    public void Add(int amount) => Count += amount;

    /// <summary>
    /// A missing peer gives "no peer", so a SeenOnCreate of null means that this hook has not run.
    /// </summary>
    protected override void OnCreate() => SeenOnCreate = Peer?.Label ?? "no peer";

    [SceneData]
    public sealed class Reward
    {
        public string Goods = "";
        public int Amount = 1;
    }
}
