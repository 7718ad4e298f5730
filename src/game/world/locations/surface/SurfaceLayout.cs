namespace Mudpaw.World;

/// <summary>The data file of a location's scenery. Heights are measured from the ground.</summary>
public sealed record SurfaceLayout
{
    /// <summary>The sky and the distance, from back to front.</summary>
    public required Backdrop[] Backdrops { get; init; }

    public CloudSettings? Clouds { get; init; }

    /// <summary>What stands on the ground just to be looked at.</summary>
    public SurfaceProp[] Props { get; init; } = [];

    public Building[] Buildings { get; init; } = [];

    public SoundSpot[] Sounds { get; init; } = [];

    public MusicSpot? Music { get; init; }

    /// <param name="Parallax">At 0 it stands still in the world; at 1 it goes along with the camera.</param>
    public sealed record Backdrop(string Name, float Parallax, SurfaceProp[] Props);

    /// <summary>The place of a surface object, with the props that show it.</summary>
    public sealed record Building(TopObjectTypes Kind, float X)
    {
        /// <summary>Placed from the building's foot.</summary>
        public SurfaceProp[] Props { get; init; } = [];

        /// <summary>The name of the prop that the place links to.</summary>
        public string? Link { get; init; }

        public Vector2 ButtonOffset { get; init; }

        public bool NotInTutorial { get; init; }
    }

    /// <summary>A loop that is heard within <paramref name="Range"/> cells of each of its places.</summary>
    public sealed record SoundSpot(SoundClip Sound, float[] X, float Range, float Volume);

    /// <summary>The source of the music of the collections and the wear shop.</summary>
    /// <param name="Volume">How loud it is beside its place while those windows are shut.</param>
    public sealed record MusicSpot(float X, float Range, float Volume);
}
