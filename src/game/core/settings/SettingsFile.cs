namespace Pellmore.SDK.Core;

internal static class SettingsFile
{
    /// <summary>A data file of the bundle that is there from the first frame, if it has that file.</summary>
    public static T? Read<T>(string path)
        where T : class => Bundle.Open("common") is { } common && common.HasData(path)
            ? Assets.Data<T>(common.IdOf(path))
            : null;
}
