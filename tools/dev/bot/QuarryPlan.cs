namespace Mudpaw.Dev;

/// <summary>
/// The second world is played as the first: ten chests hold the parts of its portal, which stands where the garden's
/// does, and the portal leads on to the sands. Its deeper rooms are walled with hard stone, which takes dynamite.
/// </summary>
public sealed class QuarryPlan : GardenPlan
{
    public override int Location => 1;

    public override string Name => "Snowy Quarry";

    public override void BetweenOutings(Play game)
    {
        base.BetweenOutings(game);
        Blasting.OpenWayToShallowest(game, Goals);
    }
}
