using System.Globalization;

namespace Pellmore.Analytics;

/// <summary>Sends the versions of the game and of its save once the save is open.</summary>
public sealed class StatisticManager : EventBehaviour
{
    public static StatisticManager? Instance { get; private set; }

    public static int AppVersion => int.Parse(Device.Version.Replace(".", ""), CultureInfo.InvariantCulture);

    protected override void OnWake()
    {
        base.OnWake();
        Instance = this;
    }

    [ExEventHandler(typeof(ApplicationEvents.OnFinishInitDB))]
    private void OnFinishInitDB() => MudpawEvents.VersionsEvent.Send(AppVersion, DBController.Instance.GetGameVersion());
}
