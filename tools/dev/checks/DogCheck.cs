using Mudpaw.Dog;

namespace Mudpaw.Dev;

/// <summary>The rig has a clip for all that a dog may be asked to show, and each dog has a name.</summary>
internal sealed class DogCheck : IContentCheck
{
    public IEnumerable<string> Faults()
    {
        var rig = Rig.Load(DogAnimation.RigId);
        var dogs = DogAnimation.Catalogue.Select(dog => dog.Definition).ToList();
        var clips = Enum.GetNames<DogAnimations>()
            .Except([nameof(DogAnimations.None)])
            .Union(dogs.SelectMany(dog => dog.IdleAnimations).Select(idle => idle.Animation));

        foreach (var clip in clips.Where(clip => !rig.HasClip(clip)))
            yield return $"the dog's rig has no clip \"{clip}\"";

        foreach (var dog in dogs.Where(dog => !Texts.Has(dog.DogName)))
            yield return $"the dog \"{dog.skin}\" has no name";
    }
}
