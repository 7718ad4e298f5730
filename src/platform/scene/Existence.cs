using System.Diagnostics.CodeAnalysis;

namespace Mudpaw.Platform;

public static class Existence
{
    /// <summary>The one test for presence: false for no reference at all and for one to something destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this IDestroyable? thing) => thing is { IsDestroyed: false };

    /// <summary>The same test for chains: <c>door.OrNull()?.Open()</c>.</summary>
    public static T? OrNull<T>(this T? thing)
        where T : class, IDestroyable => thing.Exists() ? thing : null;
}
