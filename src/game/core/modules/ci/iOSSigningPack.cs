/*
 * Groups the main and stickers profiles for one kind of distribution, and can restore their fields
 * from the bytes they keep.
 */
namespace Pellmore.CI.Settings;

public enum ProfileTypeEnum
{
    Develop = 1,
    AdHoc = 2,
    AppStore = 3,
}

public sealed class iOSSigningPack
{
    public ProfileTypeEnum ProfileType { get; init; }

    public ProvisionProfile? Main { get; set; }

    public ProvisionProfile? Stickers { get; set; }

    /// <summary>Reads a profile that has lost its values again from its data.</summary>
    public void Validate() => (Main, Stickers) = (Repaired(Main), Repaired(Stickers));

    /// <summary>
    /// A profile that is null, valid or under 100 bytes comes back unchanged.
    /// </summary>
    private static ProvisionProfile? Repaired(ProvisionProfile? profile) =>
        profile is { IsValid: false, Data.Length: >= ProvisionProfile.LeastBytes }
            ? ProvisionProfileUtils.ParseProfile(profile.Data)
            : profile;
}
