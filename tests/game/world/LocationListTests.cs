using Mudpaw.App;
using Mudpaw.World;

namespace Mudpaw.Tests.World;

/// <summary>The list of locations and the files of the locations agree, so that each is looked for where it is.</summary>
public sealed class LocationListTests : IDisposable
{
    private readonly HeadlessEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Every_location_file_is_listed_once_with_the_bundle_that_holds_it()
    {
        var files = Bundle.Names
            .SelectMany(bundle => Assets.List(bundle, ".json"))
            .Where(id => id.Contains("/UniLocation_", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal);
        var listed = LocationBundle.All.Select(entry =>
            $"{entry.bundle.GetString()}/{UniLocationData.AssetName(entry.SaveID)}");

        Assert.Equal(files, listed.Order(StringComparer.Ordinal));
    }
}
