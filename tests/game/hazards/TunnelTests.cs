using Mudpaw.Dog;
using Mudpaw.Economy;
using Mudpaw.Tunnel;

namespace Mudpaw.Tests.Hazards;

public sealed class TunnelTests : IDisposable
{
    private static readonly (int Column, int Row) UpperEnd = (1, 9);
    private static readonly (int Column, int Row) LowerEnd = (50, 44);

    private readonly Play game = Play.NewGame();

    private static TunnelsController Tunnels => TunnelsController.Instance;

    private static int Crystals => CrystalController.Instance.Crystals;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_first_tunnel_is_free_opens_at_both_ends_and_takes_the_dog_to_the_other_end_for_good()
    {
        Assert.Equal([(1, false), (1, false)], Tunnels.Ends.Select(end => (end.tunnelNumber, end.isOpen)));
        var crystals = Crystals;

        PlayerController.Instance.Position = new Vector2(UpperEnd.Column + 1, -UpperEnd.Row);
        game.Rest().WalkTo(UpperEnd.Column).StepSeconds(0.5f);
        Assert.True(Play.Shows("Open"));
        game.Click("Action");
        game.StepSeconds(0.5f);

        Assert.All(Tunnels.Ends, end => Assert.True(end.isOpen));
        Assert.Equal(crystals, Crystals);
        Assert.True(Play.Shows("Go in"));

        game.Click("Action");
        game.StepSeconds(3);
        Assert.Equal(LowerEnd, game.DogCell);

        game.Restart();
        Assert.All(Tunnels.Ends, end => Assert.True(end.isOpen));
        Assert.Equal(LowerEnd, game.DogCell);
    }

    [Fact]
    public void Once_one_is_open_a_tunnel_costs_fifteen_for_all_its_ends_and_nothing_happens_when_crystals_are_short()
    {
        var first = Tunnels.Ends[0];
        var (second, partner) = (Place(2, 20, number: 2), Place(40, 20, number: 2));
        Assert.Equal(0, Tunnels.GetTunnelOpenPrice());
        Tunnels.BuyTunnel(first);
        Assert.Equal(15, Tunnels.GetTunnelOpenPrice());

        CrystalController.Instance.SetCrystals(14);
        Tunnels.BuyTunnel(second);
        Assert.Equal((false, false, 14), (second.isOpen, partner.isOpen, Crystals));

        CrystalController.Instance.SetCrystals(15);
        Tunnels.BuyTunnel(second);
        Assert.Equal((true, true, 0), (second.isOpen, partner.isOpen, Crystals));
    }

    [Fact]
    public void An_end_without_a_partner_leaves_the_dog_where_it_is()
    {
        var lonely = Place(2, 20, number: 3);
        lonely.SetOpen(true);
        var before = game.Dog.Position;

        Tunnels.EnterGate(lonely);
        game.StepSeconds(2);

        Assert.Equal(before, game.Dog.Position);
        Assert.Contains(game.Log, entry => entry.Text == "Tunnel exit not found!");
    }

    private static TunnelBehaviour Place(int column, int row, int number)
    {
        TunnelViews.Burrow.Prototype.Spawn(column, -row, [new("number", $"{number}")]);
        return Tunnels.Ends[^1];
    }
}
