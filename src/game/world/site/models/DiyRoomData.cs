/// <summary>
/// Data that room objects carry: Init stores the numbers of a wall or a ground, and
/// ShowEnvironmentLight makes the stored colour of a finished room the ambient light of the scene.
/// </summary>
public sealed class DiyWall : Component
{
    public int id;
    public Vector3 size;

    public void Init(int id, Vector3 size) => (this.id, this.size) = (id, size);
}

public sealed class DiyGround : Component
{
    public float floor;
    public int id;

    public void Init(float floor, int id) => (this.floor, this.id) = (floor, id);
}

/// <summary>The view and the light of a finished room.</summary>
public sealed class DiyShowFinishConfig : Component
{
    public Color color;
    public Vector3 pos;
    public Vector3 angle;
    public float fieldOfView;

    public void ShowEnvironmentLight() => Atmosphere.SetAmbient(color);
}
