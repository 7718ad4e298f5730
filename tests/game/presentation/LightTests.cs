using Mudpaw.Presentation;
using Mudpaw.Tests.World;

namespace Mudpaw.Tests.Presentation;

public sealed class LightTests
{
    private static LightController Light => LightController.Instance;

    /// <summary>
    /// At full courage the radius falls from 2.65 at -10 to 1.675 at -15. Half courage at -10 and
    /// none at -1 both give 0.7. Version 2276 with no courage gives the same 1.675 as version 2290
    /// with full courage, so the version decides whether fear counts.
    /// </summary>
    [Theory]
    [InlineData(2290, 1, 1, 2, 14.4f)]
    [InlineData(2290, 1, 0, 0, 8.525f)]
    [InlineData(2290, 1, 1, -10, 2.65f)]
    [InlineData(2290, 1, 1, -15, 1.675f)]
    [InlineData(2290, 1, 0.5f, -10, 0.7f)]
    [InlineData(2290, 1, 0, -1, 0.7f)]
    [InlineData(2276, 1, 0, -15, 1.675f)]
    [InlineData(2255, 0, 1, -5, 1)]
    public void The_light_shrinks_with_depth_and_fear(int version, float eye, float courage, float y, float radius) =>
        Assert.Equal(radius, new LightReach(version, eye, courage).RadiusAt(y), tolerance: 0.001f);

    [Fact]
    public void Seven_torches_burn_and_one_that_cannot_be_encoded_is_left_out()
    {
        using var rig = new CaveRig();
        rig.Cave.GoTo(10, 20);
        // Added first and placed where the dog is, so neither age nor distance can be why it is
        // missing from the seven.
        Light.AddLight(new SteadyTorch(new Vector2(10, -20), Range: 300));

        // The oldest go first, whether they lie still or not.
        for (var i = 0; i < 8; i++)
        {
            // Eight torches for seven places. Those at X 0 to 6 must be shown and the one at 7
            // left out, with every second one settled to show that this does not alter the order.
            var torch = new SteadyTorch(new Vector2(i, -12.5f));
            Light.AddLight(torch);
            if (i % 2 == 0)
                Light.SettleLight(torch);
        }

        rig.Step();

        Assert.Empty(rig.Exceptions);
        Assert.Equal(7, Light.LightMaterial._LightsSize);
        Assert.Equal(Color.FromBytes(255, 12, 50, 0), Light.LightMaterial._Lights![0, 1]);
        var shown = Enumerable.Range(0, 7).Select(i => Light.LightMaterial.TorchAt(i).Position.X);
        // Positions are read back from their encoded form, so they are rounded before they are
        // compared.
        Assert.Equal(Enumerable.Range(0, 7), shown.Select(x => Maths.RoundToInt(x)));
    }

    [Theory]
    [InlineData(30)]
    [InlineData(300)]
    public void Torches_far_from_the_view_are_neither_looked_at_nor_flickered(int farTorches)
    {
        using var rig = new CaveRig();
        rig.Cave.GoTo(10, 5);
        var near = Enumerable.Range(0, 3).Select(i => new CountedTorch(new Vector2(8 + 2 * i, -5))).ToList();
        // The far torches start at a depth of 100 and go down from there, while the dog stands at
        // 5.
        var far = Enumerable.Range(0, farTorches).Select(i => new CountedTorch(new Vector2(i % 20, -100 - i))).ToList();
        foreach (var torch in near.Concat(far))
        {
            Light.AddLight(torch);
            Light.SettleLight(torch);
        }

        // The first step may look at each torch to place it. Counts are reset after it, so that
        // only the steady state has to ignore the far ones.
        rig.Step();
        far.ForEach(static torch => torch.Reset());
        rig.StepSeconds(1);

        Assert.All(far, static torch => Assert.Equal((0, 0), (torch.Looks, torch.Flickers)));
        // About thirty flickers in one second of play, with one either way for where the second
        // begins.
        Assert.All(near, static torch => Assert.InRange(torch.Flickers, 29, 31));
        Assert.Equal(3, Light.LightMaterial._LightsSize);
        // The middle torch lies at exactly this point. The second query is 25 from the near
        // torches and at least 70 from the far ones, which is too far for either.
        Assert.Same(near[1], Light.GetNearestFire(new Vector2(10, -5)));
        Assert.Null(Light.GetNearestFire(new Vector2(10, -30)));
    }

    [Fact]
    public void A_buried_item_shows_only_in_the_light_of_the_dog_or_a_torch()
    {
        using var rig = new CaveRig();
        var item = new Buried(new Vector2(12, -5));
        Light.StartLookOnItem(item);

        // The item is at X 12: a dog two columns away shows it and one three away does not. The
        // torch at 14 is two away on the other side and shows it with the dog still at 9.
        Assert.True(IsShownFrom(10));
        Assert.False(IsShownFrom(9));
        Light.AddLight(new SteadyTorch(new Vector2(14, -5)));
        Assert.True(IsShownFrom(9));

        bool IsShownFrom(int column)
        {
            // Each call moves the dog and lets two seconds pass, so the calls depend on their
            // order.
            rig.Cave.GoTo(column, 5);
            rig.StepSeconds(2);
            return item.IsShownByLight;
        }
    }

    [Fact]
    public void Closing_a_window_does_not_cut_the_death_transition_short()
    {
        using var rig = new CaveRig();
        var isHidden = false;
        Light.StartDieLight();
        // Asked for while the death light is already running, which is the overlap under test.
        Light.HideCollectionWindow(() => isHidden = true, CenterOnDog: true);

        // Stops just short of the end. The window's callback must have run by now, while the death
        // light is still on and nearly closed.
        rig.StepSeconds(Light.Tuning.DeathTime - 0.1f);
        Assert.True(isHidden && Light.deathLightRunning && Light.uilightGO.Active);
        Assert.InRange(Light.LightMaterialUI.Radius, 0, 2);

        // Now 0.2 seconds past the death time, when both the transition and its light must be off.
        rig.StepSeconds(0.3f);
        Assert.False(Light.deathLightRunning || Light.uilightGO.Active);
    }

    /// <summary>A torch that counts how often it is asked where it is, and how often it flickers.</summary>
    private sealed class CountedTorch(Vector2 place) : ITorch
    {
        public int Looks { get; private set; }

        public int Flickers { get; private set; }

        public Vector2 Position
        {
            get
            {
                // Reading the position counts as a look, so the test itself must not read it
                // between the reset and the assertions.
                Looks++;
                return place;
            }
        }

        public float Range => 2.4f;

        public float maxRange => 2.4f;

        public float FactRange => 2;

        public void Flicker(float seconds) => Flickers++;

        public void Reset() => (Looks, Flickers) = (0, 0);
    }

    private sealed class Buried(Vector2 place) : ILitItem
    {
        public Vector2 BlockPosition => place;

        public bool IsDestroyed => false;

        /// <summary>
        /// Starts hidden and changes only through the two methods below, so it shows the
        /// controller's latest decision.
        /// </summary>
        public bool IsShownByLight { get; private set; }

        public void ShowByVisible() => IsShownByLight = true;

        public void HideByVisible() => IsShownByLight = false;
    }
}
