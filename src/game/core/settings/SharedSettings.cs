namespace Pellmore.SDK.Core;

/// <summary>Settings of which there is one set, read on first use from the data file named after their class.</summary>
public abstract class SharedSettings<T>
    where T : SharedSettings<T>
{
    /// <summary>None if the file is missing.</summary>
    public static T? Instance => field ??= SettingsFile.Read<T>($"SharedAssets/{typeof(T).Name}");
}
