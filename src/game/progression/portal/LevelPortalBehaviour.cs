namespace Mudpaw.Progression;

/// <summary>The portal on the surface: a place on its ring for each part, and the look of a whole portal.</summary>
public sealed class LevelPortalBehaviour : Singleton<LevelPortalBehaviour>
{
    public required IReadOnlyList<SceneObject> PartsOnGround { get; init; }

    public required IReadOnlyList<SceneObject> fullPortalEffects { get; init; }

    public required SceneObject fullPortalSprite { get; init; }

    public required SceneObject notFullPortalPlace { get; init; }

    /// <summary>Plays the clip of a part clicking into place, and the sparks of the two effects.</summary>
    public required ClipPlayer animation { get; init; }

    public required IReadOnlyList<ParticleVisual> startParticles { get; init; }

    public bool IsFullShown => fullPortalSprite.Active;

    public void HideParts()
    {
        foreach (var place in PartsOnGround)
            place.Active = false;
    }

    /// <summary>Shows exactly the places of these indexes.</summary>
    public void ShowParts(IEnumerable<int> indexes)
    {
        var shown = indexes.ToHashSet();
        foreach (var (index, place) in PartsOnGround.Index())
            place.Active = shown.Contains(index);
    }

    public void ShowPart(int index)
    {
        if (index >= 0 && index < PartsOnGround.Count)
            PartsOnGround[index].Active = true;
    }

    public bool IsPlaying(string clip) => animation.IsPlayingClip(clip);

    public void Play(string clip)
    {
        animation.PlayForwards(clip);
        foreach (var particles in startParticles)
        {
            particles.Clear();
            particles.Play();
        }
    }

    public void ShowFull()
    {
        foreach (var effect in fullPortalEffects)
            effect.Active = true;

        fullPortalSprite.Active = true;
        notFullPortalPlace.Active = false;
    }
}
