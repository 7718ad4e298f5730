using Mudpaw.DevTools;

namespace Mudpaw.UI;

// For a developer to bind to buttons. The game binds none of them.
public sealed partial class PausePanel
{
    private const int CheatSum = 999;

    /// <summary>
    /// Shows the gauges' numbers, from their <see cref="StatsLogBehaviour"/>s, instead of their icons.
    /// </summary>
    public static bool STATS_LOG_ENABLE
    {
        get;
        set
        {
            field = value;
            Existing?.statsLogs.ForEach(log => log.Active = value);
            Existing?.statsIcons.ForEach(icon => icon.Active = !value);
        }
    }

    public List<SceneObject> statsLogs { get; } = [];

    public List<SceneObject> statsIcons { get; } = [];

    private const float CheatPartSpeed = 2;

    /// <summary>In the pyramid's location, the part button restores a piece once the panel has closed.</summary>
    private bool getPartPyramid;

    public void GetFullPortal() => PortalController.Existing?.GetFullPortal();

    public void GetOnePartPortal() => PortalController.Existing?.GetOnePartPortal();

    /// <summary>Throws the next portal part at the dog, which takes it at once.</summary>
    public void GetPortalPart()
    {
        if (PyramidController.Existing is { IsActive: true })
        {
            getPartPyramid = true;
            return;
        }

        if (PortalController.Existing?.CreateNextPart(PlayerFocus.Position) is not { } part)
            return;

        part.Body.Velocity = new Vector2(Dice.Range(-CheatPartSpeed, CheatPartSpeed), CheatPartSpeed);
        part.PickupTrigger.ForcePickup();
    }

    private void GivePyramidPartIfAsked()
    {
        if (!getPartPyramid)
            return;

        getPartPyramid = false;
        PyramidController.Existing?.SetOnePartPyramid();
    }

    public void GetMoney() => MoneyController.Instance.AddMoney(CheatSum);

    public void GetCrystalls() => CrystalController.Instance.AddCrystals(CheatSum);

    public void GoToFirstLocation() => LevelController.Instance.GoToLocation(NextLocationEntry.For(0));

    public void KillDog()
    {
        Close(force: true);
        touch.Active = false;
        PlayerController.IsForceDie = true;
        try
        {
            DogCondition.WakeUp();
            PlayerController.Instance.ForceDie();
        }
        finally
        {
            PlayerController.IsForceDie = false;
        }
    }

    public void EnergyZero() => EnergyController.Instance.TestEnergyZero();

    public void ClearDB()
    {
        DBController.Instance.DropDB();
        CloseGame();
    }

    public void ChangeInputLogShow() => TouchBehaviour.INPUT_LOG_ENABLE = !TouchBehaviour.INPUT_LOG_ENABLE;

    public void ChangeStatsInputLogShow() => STATS_LOG_ENABLE = !STATS_LOG_ENABLE;
}
