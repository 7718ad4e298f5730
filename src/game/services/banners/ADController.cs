using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Pellmore.SDK.Core;

namespace Mudpaw.Services;

/// <summary>One banner of the maker's other games.</summary>
public sealed record AdContent(string title, string url, string dialog);

/// <summary>
/// The older banner: asks the banner and push service for one banner as it starts, shows its title and slides up;
/// <see cref="HideAd"/> hides it and slides it away. No scene of the game holds one, and without a service address in
/// the settings it asks nothing.
/// </summary>
public sealed partial class ADController(SceneObject dialogObj, Label textObj, RigVisual? figureAnimation = null) : Component
{
    private const string BannerPath = "/v1/banner";

    private bool thisShow;
    private bool readyShow = true;
    private bool readyHide = true;
    private string currentAnimation = "";

    public AdContent? adContent { get; private set; }

    public string idleAnim { get; init; } = "";

    private static WebApiSettings Api => PellmoreSettings.WebApiSettings;

    public void GetBanner() => GetAd(GetContent);

    public void GetAd(Action<AdContent> callback) => Run(Request(callback));

    /// <summary>Reads the service's answer; one that is no JSON object, or comes with another status, gives nothing.</summary>
    public void GetAdContentParse(string result, Action<AdContent> callback)
    {
        JsonNode? answer;
        try
        {
            answer = JsonNode.Parse(result);
        }
        catch (System.Text.Json.JsonException)
        {
            return;
        }

        if (answer is not JsonObject root || root["data"] is not JsonObject data || root["status"] is null)
        {
            EngineLog.Warning("The banner service's answer has no status or no data.");
            return;
        }

        if (root["status"]!.ToString() != "200")
            return;

        var title = (data["title"] as JsonValue)?.TryGetValue(out string? text) == true ? text : "";
        var url = ((data["data"] as JsonObject)?["url"] as JsonValue)?.TryGetValue(out string? link) == true ? link : "";
        callback(new AdContent(title ?? "", url ?? "", ""));
    }

    /// <summary>What a click on the banner would open is not decided; it only reads the advertised game's number.</summary>
    public void Click() => ShowAd(adContent?.url ?? "");

    public static string ShowAd(string url) => StoreNumber().Match(url).Value;

    public void HideAd()
    {
        thisShow = false;
        dialogObj.Active = false;
        Run(SlideDown());
    }

    public void pause(bool flag) => SpeedAnimation(flag ? 0 : 1);

    public void SetAnimation(string anim, bool loop)
    {
        if (anim == currentAnimation || figureAnimation is null)
            return;

        figureAnimation.Play(anim, loop);
        currentAnimation = anim;
    }

    public void AddAnimation(int index, string animName, bool loop, float delay) =>
        figureAnimation?.Play(animName, loop, index);

    public void ResetAnimation() => currentAnimation = "";

    public void SpeedAnimation(float speed)
    {
        if (figureAnimation is not null)
            figureAnimation.Speed = speed;
    }

    protected override void OnStart()
    {
        if (idleAnim != "")
            SetAnimation(idleAnim, true);

        thisShow = true;
        dialogObj.Active = false;
        GetBanner();
    }

    protected override void OnDestroy() => (readyShow, thisShow, readyHide) = (false, false, false);

    private IEnumerator<Wait> Request(Action<AdContent> callback)
    {
        if (Api.BaseAddress == "" || Api.ApiKey == "")
            yield break;

        var address = WebRequests.Address(Api.BaseAddress, BannerPath, ("api_key", Api.ApiKey), ("platform", "ios"));
        if (address is null)
            yield break;

        var asked = WebRequests.Get(address);
        yield return Wait.Until(() => asked.IsCompleted);
        if (asked.Result.IsOk)
            GetAdContentParse(Encoding.UTF8.GetString(asked.Result.Body!), callback);
        else
            EngineLog.Warning($"The banner did not come: {asked.Result.Fault}");
    }

    private void GetContent(AdContent content)
    {
        if (content.url == "")
            return;

        adContent = content;
        if (content.title == "" || !thisShow)
            return;

        textObj.Text = content.title;
        dialogObj.Active = true;
        Run(SlideUp());
    }

    private IEnumerator<Wait> SlideUp()
    {
        while (readyShow)
        {
            yield return Wait.EndOfFrame;
            Object.LocalPosition += new Vector2(0, Clock.Delta);
            if (!thisShow)
                readyShow = false;
        }
    }

    private IEnumerator<Wait> SlideDown()
    {
        while (readyHide)
        {
            yield return Wait.EndOfFrame;
            Object.LocalPosition -= new Vector2(0, Clock.Delta);
        }
    }

    [GeneratedRegex(@"(?<=id)\d{4,}")]
    private static partial Regex StoreNumber();
}
