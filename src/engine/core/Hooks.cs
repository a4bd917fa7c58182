namespace Kelmor.Engine;

/// <summary>
/// The hooks that cost a component nothing unless it overrides them. "Update" stands for "OnUpdate". Sixteen bits, as
/// each component keeps two sets, and a smaller component more often has its class and its fields in one cache line.
/// </summary>
[Flags]
internal enum Hooks : ushort
{
    None = 0,
    Start = 1 << 0,
    PhysicsStep = 1 << 1,
    Update = 1 << 2,
    LateUpdate = 1 << 3,
    Overlay = 1 << 4,
    Animate = 1 << 5,
    TriggerEnter = 1 << 8,
    TriggerStay = 1 << 9,
    TriggerExit = 1 << 10,
    CollisionEnter = 1 << 11,
    CollisionStay = 1 << 12,
    CollisionExit = 1 << 13,
}
