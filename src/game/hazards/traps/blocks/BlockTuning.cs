namespace Mudpaw.Hazards;

/// <summary>How the moving blocks behave.</summary>
/// <param name="SlideSpeed">Units a second of a block that slides to and fro.</param>
/// <param name="LoopSpeed">Units a second of a block that runs round its loop.</param>
/// <param name="Damage">What one hit of either costs.</param>
/// <param name="RollingStone">The stone that a block generator rolls down its path.</param>
public sealed record BlockTuning(float SlideSpeed, float LoopSpeed, float Damage, RollingStoneTuning RollingStone)
{
    public static BlockTuning Current => Assets.Data<BlockTuning>("main/tuning/blocks");
}

/// <param name="SpeedMove">The push toward the end, and the speed it leaves the end with.</param>
/// <param name="TorqueSpeed">The twist that rolls it, counter-clockwise.</param>
/// <param name="DamageValue">What it costs the dog.</param>
public sealed record RollingStoneTuning(float SpeedMove, float TorqueSpeed, float DamageValue);
