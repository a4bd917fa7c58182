/// <summary>The app's one facade.</summary>
public class AppFacade : Facade
{
    public static AppFacade Instance => field ??= new();

    /// <summary>Creates the managers. Once that has gone well, a further call does nothing.</summary>
    public void StartUp()
    {
        SendMessageCommand(NotiConst.START_UP);
        RemoveMultiCommand(NotiConst.START_UP);
    }

    protected override void InitFramework()
    {
        base.InitFramework();
        RegisterCommand(NotiConst.REBOOT, typeof(RebootCommand));
        RegisterCommand(NotiConst.START_UP, typeof(StartUpCommand));
    }
}
