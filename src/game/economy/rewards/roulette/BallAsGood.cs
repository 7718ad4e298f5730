namespace Mudpaw.Economy;

/// <summary>A roulette ball as a good: it is never carried, only counted.</summary>
public sealed class BallAsGood : AbstractItem, IBuyAble
{
    /// <summary>It shares its GUID with the ball in the ground, which saves already hold.</summary>
    public static BallAsGood Good { get; } = new SceneObject("BallGood")
        .Add(new GuidForObject("5e70ab19-c3d8-46f2-8a0b-f9142c6e73d5"))
        .Object.Add(new BallAsGood { Name = "UI.Roulette.Ball" });

    public Sprite sprite => Assets.Sprite("main/pickups/roulette_ball");

    public override Sprite GetIcon() => sprite;

    public override bool ClickFromPanel() => throw new NotSupportedException("A ball is never in a slot.");

    public override void OnBuy(bool onlyInventory) => RollController.Instance.OnGetBall();

    public void FinishBuy(bool withEvent) => RollController.Instance.OnGetBall();

    public override void OnGetByRoll(int count, bool sound, Vector2? overridePos = null)
    {
        for (var i = 0; i < count; i++)
            RollController.Instance.OnGetBall();

        SoundsController.instance.PlaySound(AudioTypes.NEW_OBJECT_FIND);
    }
}
