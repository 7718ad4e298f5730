namespace Mudpaw.Items;

/// <summary>An energy drink. Energy is always full, so all it does is wake the dog.</summary>
public sealed class EnergyBehaviour(GoodDefinition definition) : Boost(definition)
{
    public override bool CanClick() => true;

    protected override void Act()
    {
        Sounds.PlaySoundUI(Sounds.GetRandomSoundType([AudioTypes.ENERGY_1, AudioTypes.ENERGY_2, AudioTypes.ENERGY_3]));
        DogCondition.WakeUp();
    }
}
