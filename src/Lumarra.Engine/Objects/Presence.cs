using System.Diagnostics.CodeAnalysis;

namespace Lumarra.Engine;

/// <summary>How to ask whether there is an object: one that was destroyed counts as absent.</summary>
public static class Presence
{
    extension([NotNullWhen(true)] SceneObject? thing)
    {
        /// <summary>True when the reference is set and its object has not been destroyed.</summary>
        public bool Exists => thing is { IsDestroyed: false };
    }

    extension<T>(T? thing) where T : SceneObject
    {
        /// <summary>The object if it exists, else null; for use with <c>?.</c> and <c>??</c>.</summary>
        public T? Live => thing.Exists ? thing : null;
    }
}
