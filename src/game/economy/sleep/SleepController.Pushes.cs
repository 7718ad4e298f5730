namespace Mudpaw.Economy;

public sealed partial class SleepController
{
    /// <summary>The seconds of sleep still owed. Energy is off for the whole game, so none is ever owed.</summary>
    public static double GetSleepTime() => 0;

    [ExEventHandler(typeof(SocialEvents.RegisterPushes))]
    private void OnRegisterPushes()
    {
        if (DeathContoller.Existing?.IsAlive != false)
            PushNotifyController.SendSleepPush((long)GetSleepTime());
    }
}
