/*
 * Heals by AmountFor, which takes a percentage of the health gauge's maximum or a fixed amount,
 * depending on the save's version.
 */
namespace Mudpaw.Items;

/// <summary>A good that heals the dog.</summary>
public sealed class HPBehaviour(GoodDefinition definition) : Boost(definition)
{
    protected override void Act()
    {
        Sounds.PlaySoundUI(AudioTypes.CURE);
        HealthController.Instance.AddHealth(AmountFor(HealthController.Instance.Upgrader));
        StatsController.instance.ShowHPAnim();
    }
}
