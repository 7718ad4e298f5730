/*
 * On RegisterPushes, requests a death push only if the dog is dead with over 900 seconds left.
 */
namespace Mudpaw.Dog;

public sealed partial class DeathContoller
{
    private const int LongestQuietRespawn = 900;

    [ExEventHandler(typeof(SocialEvents.RegisterPushes))]
    private void OnRegisterPushes()
    {
        if (!IsAlive && GetRespTime() > LongestQuietRespawn)
            PushNotifyController.SendDeathPush(GetRespTime());
    }
}
