/*
 * Turns depth into fear by dividing it by the depth at which courage runs out, then lets the
 * nearest fire take some off. The save's version decides whether that depth comes from light alone
 * or from courage, the level's offset and light together, and whether fear costs health.
 */
namespace Mudpaw.Dog;

/// <summary>How afraid the depth makes the dog. A save keeps the rules of the version that created it.</summary>
public static class FearRules
{
    private const int FirstLightVersion = 2277;
    private const int FirstHarmlessVersion = 2290;
    private const int RowsPerEyeOfOldSaves = 10;
    private const int LastBeginnerLevel = 4;
    private const float ShallowestLimit = 4;

    public static bool IsSwitchedOff => SaveRules.GrowsByWear && !FollowsLightAlone;

    public static bool FollowsLightAlone => VersionDependController.SaveVersion >= FirstLightVersion;

    public static bool HurtsTheDog => VersionDependController.SaveVersion < FirstHarmlessVersion;

    private static int RowsPerEye => LevelController.currentLevel switch
    {
        0 => 25,
        1 => 15,
        2 => 10,
        _ => 100,
    };

    /// <summary>0 is calm, and from 1 on the dog has no courage left. A fire nearby helps.</summary>
    public static float FearAt(Vector2 position, float depth)
    {
        var light = LightController.Instance;
        var fear = MathF.Max(0, depth / DepthOfFullFear(light.Upgrader.GetMaxValue()));
        if (light.GetNearestFire(position) is not { } fire)
            return fear;

        // Fear is capped at 1 first, so a fire at half its range takes off 0.5 and leaves at most
        // 0.5, however deep the dog is.
        var comfort = 1 - Vector2.Distance(position, fire.Position) / fire.FactRange;
        return MathF.Max(0, MathF.Min(fear, 1) - comfort);
    }

    private static float DepthOfFullFear(float eye)
    {
        if (FollowsLightAlone)
            return RowsPerEye * eye;

        var courage = ScareController.Instance.Upgrader;
        var offset = LevelController.currentLevelData.scareOffset;
        var limit = courage.GetMaxValue() - offset + RowsPerEyeOfOldSaves * eye;
        var isBeginner = courage.GetUpgradeLevel() <= LastBeginnerLevel;
        // With courage 10, offset 8 and eye 0 the limit is 2, which a beginner gets raised to 4.
        return isBeginner && offset != 0 ? MathF.Max(limit, ShallowestLimit) : limit;
    }
}
