/*
 * Checks the minimap: its fog, its markers, its panel and window, and the lit way up. A CaveRig
 * serves where a visitor can simply be set down with GoTo; the test of the way up needs the real
 * dog and plays a game. Fog is compared as a list of cells read through GetFogFlag, and FogStore
 * is also tested alone, down to the bit it writes to the preferences.
 */
using Mudpaw.App;
using Mudpaw.Dog;
using Mudpaw.World;

namespace Mudpaw.Tests.World;

public sealed class MiniMapTests
{
    private static MiniMapManager MiniMap => MiniMapManager.Instance;

    [Fact]
    public void Fog_lifts_ahead_of_the_dog_and_stays_lifted_after_a_restart()
    {
        using var rig = new CaveRig();
        rig.Cave.Visitor.Position = new Vector2(13, -6);
        rig.StepSeconds(4);

        MiniMap.OnEnterToCell(30, 20, fullRectangle: true);
        // 25 cells are a square of 5 by 5, so the visitor's four seconds at another place have
        // lifted none.
        Assert.Equal(25, Uncovered().Count);
        rig.Cave.GoTo(31, 20);
        var seen = Uncovered();
        Assert.Equal(25 + 7, seen.Count);

        Engine.SetPaused(true);
        rig.Restart();

        Assert.Equal(seen, Uncovered());
    }

    [Fact]
    public void The_panel_keeps_only_the_markers_near_the_dog_and_the_window_shows_them_all()
    {
        using var rig = new CaveRig();
        rig.Cave.GoTo(10, 5);
        // The markers are at rows 6 and 60. With the dog at row 5 the first is near, and at row 58
        // the second.
        var near = Marked(new Vector2(12, -6));
        var far = Marked(new Vector2(12, -60));
        rig.Step();
        Assert.Equal((true, false), (near.Active, far.Active));

        MiniMap.OpenMiniMapWindow();
        rig.StepSeconds(2);
        Assert.Equal((true, true), (near.Active, far.Active));

        MiniMap.CloseMiniMapWindow();
        rig.StepSeconds(2);
        rig.Cave.GoTo(10, 58);
        rig.Step();
        Assert.Equal((false, true), (near.Active, far.Active));

        SceneObject Marked(Vector2 place)
        {
            var thing = Stage.Spawn(new SceneObject("Thing") { LocalPosition = place }).Add(new Probe());
            MiniMap.AddItem(place, thing);
            return MiniMap.ItemsContainer.Children[^1];
        }
    }

    [Fact]
    public void The_map_lights_the_way_up_that_the_dog_has_seen_and_no_dead_end()
    {
        const int Shaft = 14;
        using var game = Play.NewGame().WithPlainEarth(firstColumn: 9, lastColumn: 19, rows: 10);
        // The dog ends at (11, 3), left of the shaft. The branch to columns 15 and 16 was dug too
        // but leads nowhere, so it must be missing from the way.
        game.WalkTo(Shaft).Dig(Direction.Down, 4).Dig(Direction.Right, 2).WalkTo(Shaft).Dig(Direction.Left, 3);
        game.StepSeconds(1);

        (int, int)[] home = [(11, 3), (12, 3), (13, 3), (14, 3), (14, 2), (14, 1), (14, 0)];
        Assert.Equal(home, MiniMap.ShownWayUp);

        game.FlyHome();
        game.StepSeconds(1);
        Assert.Empty(MiniMap.ShownWayUp);
    }

    [Fact]
    public void A_cell_is_one_bit_of_its_chunk_in_the_preferences()
    {
        using var engine = new HeadlessEngine();
        var fog = new FogStore(level: 3, width: 30, height: 101);
        fog.Uncover(13, 6);
        fog.Uncover(-1, 6);
        fog.Save(flush: true);

        // A chunk is 8 columns by 4 rows, 32 bits. Cell (13, 6) is in chunk (1, 1) at column 5,
        // row 2, which gives bit 2 * 8 + 5 = 21. The last cell, (29, 100), is in chunk (3, 25).
        Assert.Equal(1 << 21, Preferences.GetInt("mmf3__1_1"));
        Assert.True(Preferences.Has("mmf3__3_25"));
        Assert.False(new FogStore(level: 4, width: 30, height: 101).IsUncovered(13, 6));
    }

    [Fact]
    public void The_next_location_does_not_inherit_a_ready_mini_map()
    {
        using var rig = new CaveRig();
        Assert.True(MiniMapManager.IsFogInit && MiniMapManager.IsMapInit);

        // The first interface still stands, with both static flags true; building the next must
        // reset them.
        var next = InterfaceSetup.Build(new SceneObject("Camera").Add(new Camera()));
        MiniMapSetup.Build(next);
        Stage.Spawn(next.Object);

        Assert.False(MiniMapManager.IsFogInit || MiniMapManager.IsMapInit);
    }

    [Fact]
    public void The_panel_shows_underground_and_lends_its_markers_to_the_window()
    {
        using var rig = new CaveRig();
        rig.Cave.Visitor.Position = new Vector2(10, 1.11f);
        rig.StepSeconds(1);
        Assert.False(MiniMap.Panel.Object.Active);
        rig.Cave.GoTo(10, 50);
        rig.StepSeconds(1);
        Assert.True(MiniMap.Panel.Object.Active);

        MiniMap.OpenMiniMapWindow();
        rig.StepSeconds(2);
        Assert.True(MiniMap.ItemsContainer.IsWithin(MiniMap.Window.Object));
        var dogIcon = (Element)MiniMap.Window.Picture.Content.FindChild("Dog")!;
        Assert.InRange(dogIcon.ScreenArea!.Value.Center.Y, 300, 420);

        MiniMap.CloseMiniMapWindow();
        rig.StepSeconds(2);
        Assert.True(MiniMap.Panel.Object.Active && MiniMap.ItemsContainer.IsWithin(MiniMap.Panel.Object));
        Assert.False(InterfaceController.instance.IsAnyWindowsOpened);
        Assert.Empty(rig.Exceptions);
    }

    /// <summary>
    /// Cells come out in a fixed order, by column and then by row, so two lists can be compared
    /// directly.
    /// </summary>
    private static List<(int, int)> Uncovered() =>
    [
        .. from x in Enumerable.Range(0, MapController.MAP_WIDTH)
           from row in Enumerable.Range(0, MapController.MAP_HEIGTH)
           where MiniMap.GetFogFlag(x, row)
           select (x, row),
    ];

    private sealed class Probe : Component;
}
