using Mudpaw.Persistence;

namespace Mudpaw.Tests.World;

/// <summary>A <see cref="CaveGround"/> that can be saved and laid again.</summary>
internal sealed class CaveRig : HeadlessEngine
{
    public CaveRig() => Cave = new CaveGround(this);

    public CaveGround Cave { get; private set; }

    public void Restart()
    {
        DBController.Instance.SaveOnExit();
        Assert.Empty(Exceptions);
        StartEngine();
        Cave = new CaveGround(this);
    }
}
