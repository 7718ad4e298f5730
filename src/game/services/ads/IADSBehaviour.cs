namespace Mudpaw.Services;

/// <summary>A provider of rewarded videos for <see cref="InGameAdController"/>.</summary>
public interface IADSBehaviour
{
    void PreInit();

    void Init();

    bool ShowAD();

    bool isReady();

    bool IsShowing();
}
