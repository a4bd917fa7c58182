/// <summary>Hides the mesh of the object of a given name for as long as it is inside.</summary>
public sealed class HideEventTrigger : Component
{
    public string hideName = "";

    protected override void OnTriggerEnter(Collider other) => Show(other, false);

    protected override void OnTriggerExit(Collider other) => Show(other, true);

    private void Show(Collider other, bool shown)
    {
        Log.Info(other.Name);
        if (other.Name == hideName)
            other.Get<MeshRenderer>()?.Enabled = shown;
    }
}
