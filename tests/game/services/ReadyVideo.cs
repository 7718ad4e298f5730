using Mudpaw.Services;

namespace Mudpaw.Tests.Services;

/// <summary>A provider that always has a video and reports it watched to the end.</summary>
internal sealed class ReadyVideo : IADSBehaviour
{
    public int Shown { get; private set; }

    public void PreInit()
    {
    }

    public void Init()
    {
    }

    public bool ShowAD()
    {
        Shown++;
        InGameAdController.OnFinish(true);
        return true;
    }

    public bool isReady() => true;

    public bool IsShowing() => false;
}
