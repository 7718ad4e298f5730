/*
 * Holds the wear catalogue against the texts and the dog's rig, and yields a line for each missing
 * description, unknown covered slot or skin without the attachment. The iterator is lazy, so even
 * the rig loads only once a caller enumerates the faults.
 */
using Mudpaw.Economy;

namespace Mudpaw.Dev;

/// <summary>Every piece of wear has a description, and a place on every dog.</summary>
internal sealed class WearCheck : IContentCheck
{
    public IEnumerable<string> Faults()
    {
        var rig = Rig.Load("dogs/dog");
        foreach (var wear in WearBehaviour.Catalogue)
        {
            var look = wear.Definition;
            if (!Texts.Has(wear.GetDescr()))
                yield return $"{look.attach} has no description";

            foreach (var slot in look.disableIfUsing.Except(rig.Slots))
                yield return $"{look.attach} covers \"{slot}\", which is no slot of the dog";

            foreach (var skin in rig.Skins.Where(skin => rig.FindAttachment(skin, look.RealSlot, look.attach) is null))
                yield return $"the skin \"{skin}\" has no \"{look.attach}\" in \"{look.RealSlot}\"";
        }
    }
}
