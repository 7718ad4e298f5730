namespace Mudpaw.Economy;

/// <summary>Shows what the player has just received, until it is clicked away or its time is up.</summary>
public sealed class RollAwardScreen : Overlay, IAwardScreen
{
    private const string Opening = "open";
    private const string Leaving = "close";
    private const float ShownSeconds = 4;
    private const float OpenSeconds = 0.45f;
    private const float CloseSeconds = 0.25f;

    /// <summary>How long after going by itself a press aimed at it still lands on nothing.</summary>
    private const float AfterGoneSeconds = 0.6f;
    private const float Darkness = 0.7f;
    private const float RaysDegreesPerSecond = 25;
    private const float NameUnderCount = -290;
    private const float NameAlone = -200;

    private Image icon = null!;
    private Image rays = null!;
    private Label countText = null!;
    private Label heading = null!;
    private Label nameText = null!;
    private ClipPlayer animator = null!;

    /// <summary>It shows a received ball, not a win.</summary>
    public bool isBall { get; private set; }

    /// <summary>While it opens or leaves, it refuses to close.</summary>
    public bool closing => animator.IsPlaying;

    /// <param name="icon">The award's picture.</param>
    /// <param name="count">A negative one shows no number.</param>
    /// <param name="title">What it is for, above it; none for no title.</param>
    /// <param name="name">What it is, under the number; none for no name.</param>
    public void Show(Sprite icon, int count, string title = "", string name = "")
    {
        isBall = false;
        this.icon.Sprite = icon;
        countText.Text = count >= 0 ? count.ToString(Texts.Culture) : "";
        heading.Text = title;
        nameText.Text = name;
        nameText.Object.LocalPosition = nameText.Object.LocalPosition with { Y = count >= 0 ? NameUnderCount : NameAlone };
        SoundsController.instance.PlaySoundUI(AudioTypes.ROULETTE_AWARD);
        Object.Active = true;
        animator.PlayForwards(Opening);
        StopRoutines();
        Run(CloseLater());
    }

    public void ShowAsGetBall()
    {
        Show(Assets.Sprite("main/pickups/roulette_ball"), -1);
        isBall = true;
    }

    public override void Hide() => CloseWindow(force: false);

    public void CloseWindow(bool force)
    {
        if (closing || !Object.Active)
            return;

        if (!isBall && RollWindowController.Existing is { Object.IsActiveInScene: true } roulette)
            RollController.Instance.OnRoll(roulette.content[roulette.winSlot]);

        StopRoutines();
        if (force)
            ForceDisable();
        else
            animator.PlayForwards(Leaving);
    }

    protected override void OnAttached()
    {
        var bg = this.AddImage("Shade", "common/kit/white", Theme.Shade).Stretched();
        bg.Element.Add(new Button(Hide));
        var award = this.AddElement("Award").At(0, 40);
        rays = award.AddImage("Rays", "common/kit/rays", Theme.Gold).Sized(820);
        award.AddImage("Glow", "common/kit/soft_circle", Theme.Cream).Sized(480);
        icon = award.AddIcon("Icon", "common/icons/gift", 230);
        countText = award.AddCaption("Count", size: 96).Sized(500, 130).At(0, -200);
        heading = award.AddCaption("Title", size: Theme.TitleSize).Sized(1200, 90).At(0, 300);
        nameText = award.AddCaption("Name", size: Theme.HeadingSize + 12).Sized(1000, 80).At(0, NameUnderCount);

        animator = Element.Add(new ClipPlayer(
            new Clip(Opening)
                .Scale(award, (0, 0, Ease.OutBack), (OpenSeconds, 1))
                .Fade(bg, (0, 0), (OpenSeconds, Darkness)),
            new Clip(Leaving)
                .Scale(award, (0, 1, Ease.InBack), (CloseSeconds, 0))
                .Fade(bg, (0, Darkness), (CloseSeconds, 0))
                .AtEnd(ForceDisable))
        {
            Unscaled = true,
        });
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (!isBall && RollWindowController.Existing is { IsLive: true } roulette)
            roulette.UpdateWinSlot();
    }

    protected override void OnFrame() => rays.Object.LocalRotation -= RaysDegreesPerSecond * Clock.RealDelta;

    private IEnumerator<Wait> CloseLater()
    {
        // Its time is time to read it, so it counts from when it stands open.
        yield return Wait.Until(() => !closing);
        yield return Wait.RealSeconds(ShownSeconds);
        // The player may be reaching for it just as it goes: that press must not open what lies beneath.
        if (Element.ScreenArea is { } area)
            PointerRouter.Shield(area, CloseSeconds + AfterGoneSeconds);

        Hide();
    }
}
