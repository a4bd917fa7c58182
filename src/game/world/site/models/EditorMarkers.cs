// Marks that scenes carry for their designers. The running game draws nothing for them.

public class GizmoColor : Component;

public sealed class DrawCube : GizmoColor;

public sealed class DrawSphere : GizmoColor;

public sealed class DrawWireCube : GizmoColor;

public sealed class DrawCrossLine : Component;

public sealed class DrawWireSphere : Component;
