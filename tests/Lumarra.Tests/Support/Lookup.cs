using System.Runtime.CompilerServices;

namespace Lumarra.Tests;

/// <summary>A lookup that fails the test by naming what it did not find, rather than with a null reference further on.</summary>
internal static class Lookup
{
    public static T Found<T>(T? thing, [CallerArgumentExpression(nameof(thing))] string what = "") where T : class =>
        thing is not null && (thing is not SceneObject placed || placed.Exists)
            ? thing
            : throw new Xunit.Sdk.XunitException($"{what} found nothing in \"{Scenes.Current}\"");
}
