/*
 * Tests through an extension method, so even a null reference can be asked.
 */
using System.Diagnostics.CodeAnalysis;

namespace Larkspur.Engine.Scenes;

public static class Living
{
    /// <summary>Neither null nor destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this ILiving? thing) => thing is { IsGone: false };
}
