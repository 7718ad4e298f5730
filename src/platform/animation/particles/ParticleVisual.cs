/*
 * Runs a particle effect from a list of structs. Play and Stop only set its state; OnAnimate does
 * the work, first moving and expiring the particles that are out, then emitting what the rate and
 * the burst have earned. Particles live in a home space, the object's own if the style is local
 * and the world otherwise, and Burst, Draw and LocalBounds must agree on it.
 */
using System.Runtime.InteropServices;

namespace Mudpaw.Platform;

/// <summary>Emits, moves and draws small sprites. Deactivation clears them.</summary>
public sealed class ParticleVisual(ParticleStyle style) : Visual
{
    private readonly List<Particle> particles = [];
    private float owed;
    private float secondsLeft = float.PositiveInfinity;
    private bool isBurstDue;

    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>Runs on real time, whatever the time scale.</summary>
    public bool Unscaled { get; set; }

    /// <inheritdoc cref="ParticleStyle.Rate"/>
    public float Rate { get; set; } = style.Rate;

    /// <inheritdoc cref="ParticleStyle.Area"/>
    public Vector2 Area { get; set; } = style.Area;

    public bool IsEmitting { get; private set; }

    public int Count => particles.Count;

    public override Rect? LocalBounds
    {
        get
        {
            var fromHome = Matrix3x2.Identity;
            // World particles need the inverse of ToWorld to reach object space; an object without
            // one, such as one scaled to zero, reports an empty rectangle.
            if (particles.Count == 0 || (!style.Local && !Matrix3x2.Invert(Object.ToWorld, out fromHome)))
                return default(Rect);

            var bounds = Rect.Around(particles[0].Position, Vector2.Zero);
            foreach (var particle in particles)
                bounds = bounds.Union(particle.Sprite.Bounds.Transformed(particle.Placement(style)));

            return bounds.Transformed(fromHome);
        }
    }

    /// <summary>
    /// Starts emitting. The style's burst comes later in this frame, so the object can still be placed.
    /// </summary>
    public void Play()
    {
        IsEmitting = isBurstDue = Object.IsActiveInScene;
        secondsLeft = style.Duration ?? float.PositiveInfinity;
    }

    /// <summary>Stops emitting; the particles that are out live on.</summary>
    public void Stop() => IsEmitting = isBurstDue = false;

    public void Clear() => particles.Clear();

    /// <summary>Emits particles now, from where the object is.</summary>
    public void Burst(int count)
    {
        for (var i = 0; i < count; i++)
            particles.Add(Particle.Roll(style, Area, style.Local ? Matrix3x2.Identity : Object.ToWorld));

        BoundsChanged();
    }

    public override void Draw(DrawList list)
    {
        var homeToWorld = style.Local ? Object.ToWorld : Matrix3x2.Identity;
        list.Blend = style.Blend;
        foreach (var particle in particles)
        {
            var fade = Color.White.WithAlpha(style.Fade.At(particle.Age / particle.Life));
            list.Add(particle.Sprite, particle.Placement(style) * homeToWorld, particle.Color * Color * fade);
        }

        list.Blend = Blend.Over;
    }

    internal override void OnAnimate()
    {
        var seconds = Clock.DeltaFor(Unscaled);
        // Moving comes first, so particles born in this call do not age until the next.
        if (particles.Count > 0)
            Move(seconds);

        if (IsEmitting)
            Emit(seconds);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Clear();
    }

    private void Move(float seconds)
    {
        // Exponential decay makes the loss independent of frame length: two steps of 0.1 s keep as
        // much as one of 0.2 s.
        var speedKept = MathF.Exp(-style.Drag * seconds);
        // The span gives references into the list; a plain loop would advance copies of the
        // structs. The list must not change size meanwhile, so the dead are removed afterwards.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
            particle.Advance(seconds, speedKept);

        particles.RemoveAll(static particle => particle.Age >= particle.Life);
        BoundsChanged();
    }

    private void Emit(float seconds)
    {
        // The last frame counts only the seconds left of the duration. At a rate of 30, a frame of
        // 0.05 s earns 1.5: one particle comes out and 0.5 is carried over.
        owed += Rate * MathF.Min(seconds, secondsLeft) + (isBurstDue ? style.Burst : 0);
        isBurstDue = false;
        secondsLeft -= seconds;
        IsEmitting = secondsLeft > 0;

        var due = (int)owed;
        owed -= due;
        if (due > 0)
            Burst(due);
    }
}
