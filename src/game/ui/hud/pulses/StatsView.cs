/*
 * Builds, hidden, what StatsController switches on: three tinted edges over the main canvas, five
 * pulses on the HUD gauges and two in the middle of the top bar. Each has a ClipPlayer that plays
 * on enable, so a caller only sets Active. The pulses and the red edge deactivate themselves when
 * their clip ends, while the poison and freeze edges loop until they are switched off.
 */
namespace Mudpaw.UI;

/// <summary>
/// The pulses and the tinted screen edges. A pulse plays when it is activated, and is over within the shortest
/// cooldown, so one of each is enough.
/// </summary>
public sealed class StatsView
{
    /// <summary>
    /// Keep this below StatsController's ShortCooldown of 1 second: a pulse still active when it is
    /// asked for again would not be enabled anew, and so would not replay.
    /// </summary>
    private const float PulseSeconds = 0.9f;
    private const float PulseSize = 150;
    private const float BlinkSeconds = 0.6f;
    private const float ThrobSeconds = 1.6f;

    public StatsView(InterfaceController ui, HudView hud)
    {
        var edges = ui.mainUiCanvas.AddElement("ScreenEdges").Stretched();
        edges.SiblingIndex = 0;
        greenEffect = AddThrobbingEdge(edges, "Poison", Theme.Good);
        blueEffect = AddThrobbingEdge(edges, "Freeze", Theme.Crystal);
        // Peaks at 0.6 / 6 = 0.1 second and has faded out by 0.6.
        damageAnimRed = AddEdge(edges, "Hurt", Theme.Health, edge => new Clip("Blink")
            .Fade(edge, (0, 0), (BlinkSeconds / 6, 0.9f), (BlinkSeconds, 0))
            .AtEnd(() => edge.Object.Active = false));

        // Energy and enemy warnings have no gauge to sit on, so they share this spot; the common
        // cooldown keeps them from overlapping.
        var middle = ui.TopBar.AddElement("Warnings").Sized(PulseSize).At(Anchor.Top, 0, -PulseSize / 4);
        // This pulse and the next share a gauge and an icon; the colour and the shiver tell them
        // apart.
        Damage = AddPulse(hud.Health, "DamagePulse", "common/icons/heart", Theme.Health, shivers: true);
        Health = AddPulse(hud.Health, "HealthPulse", "common/icons/heart", Theme.Good, shivers: false);
        Food = AddPulse(hud.Food, "FoodPulse", "common/icons/food", Theme.Gold, shivers: false);
        Scare = AddPulse(hud.Courage, "ScarePulse", "common/icons/courage", Theme.Courage, shivers: true);
        Bag = AddPulse(hud.Bag, "BagPulse", "common/icons/bag", Theme.Bag, shivers: true);
        Energy = AddPulse(middle, "EnergyPulse", "common/icons/energy", Theme.Gold, shivers: false);
        Enemy = AddPulse(middle, "EnemyPulse", "common/icons/alert", Theme.Health, shivers: true);
    }

    public SceneObject damageAnimRed { get; }

    public SceneObject greenEffect { get; }

    public SceneObject blueEffect { get; }

    public SceneObject Damage { get; }

    public SceneObject Health { get; }

    public SceneObject Food { get; }

    public SceneObject Scare { get; }

    public SceneObject Bag { get; }

    public SceneObject Energy { get; }

    public SceneObject Enemy { get; }

    private static SceneObject AddPulse(IPlaceable parent, string name, string iconId, Color color, bool shivers)
    {
        var pulse = parent.AddElement(name).Hidden();
        var halo = pulse.AddImage("Halo", "common/kit/soft_circle", color).Sized(PulseSize);
        var icon = pulse.AddIcon("Icon", iconId, PulseSize);
        var clip = new Clip("Pulse")
            .Scale(halo.Object, (0, 0.8f, Ease.OutQuad), (PulseSeconds, 2.2f))
            .Fade(halo, (0, 1), (PulseSeconds, 0))
            .Scale(icon.Object, (0, 0.3f, Ease.OutBack), (0.25f, 0.85f), (0.65f, 0.85f), (PulseSeconds, 0.3f))
            .Fade(icon, (0.75f, 1), (PulseSeconds, 0));
        // The swing is back at 0 by 0.65 second, just as the icon begins to shrink.
        if (shivers)
            clip.Turn(icon.Object, (0.15f, 0), (0.25f, 14), (0.35f, -14), (0.45f, 10), (0.55f, -6), (0.65f, 0));

        // TryShow only ever sets Active to true, so without this ending the pulse would play once
        // and no more.
        pulse.Add(new ClipPlayer(clip.AtEnd(() => pulse.Active = false)) { PlaysOnEnable = true });
        return pulse;
    }

    /// <summary>
    /// Alpha goes from 0.5 to 0.9 at 0.8 second and back by 1.6, so the loop closes without a jump.
    /// </summary>
    private static SceneObject AddThrobbingEdge(Element edges, string name, Color color) => AddEdge(
        edges, name, color, edge => new Clip("Throb")
            .Fade(edge, (0, 0.5f), (ThrobSeconds / 2, 0.9f), (ThrobSeconds, 0.5f))
            .Looping());

    private static SceneObject AddEdge(Element edges, string name, Color color, Func<Image, Clip> animate)
    {
        var edge = edges.AddImage(name, "main/hud/vignette", color).Stretched().Hidden();
        edge.Object.Add(new ClipPlayer(animate(edge)) { PlaysOnEnable = true });
        return edge.Object;
    }
}
