/*
 * Posts the device's token to the push web service as a form and reduces the answer to a bool,
 * which PushNotifyController checks before it records the remote subscription.
 */
namespace Mudpaw.Services;

/// <summary>Tells the push web service about this device. Without an address or a key, nothing is sent.</summary>
public static class PushSubscription
{
    public const string Path = "/v1.1/push";

    public static async Task<bool> Send(WebApiSettings api, string token)
    {
        // An empty token is refused too, so a subscription asked for before registration has
        // delivered one yields false without a request.
        if (api.BaseAddress == "" || api.ApiKey == "" || token == "")
            return false;

        var address = WebRequests.Address(api.BaseAddress, Path, ("action", "subscribe"));
        if (address is null)
        {
            EngineLog.Warning("The push service's address is not a web address.");
            return false;
        }

        KeyValuePair<string, string>[] form = [new("token", token), new("platform", "ios"), new("api_key", api.ApiKey)];
        var answer = await WebRequests.PostForm(address, form);
        if (!answer.IsOk)
            EngineLog.Warning($"The push subscription failed: {answer.Fault}");

        return answer.IsOk;
    }
}
