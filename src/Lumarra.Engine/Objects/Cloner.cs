/*
 * Clones an entity tree in two passes that share the copies map. CopyTree first builds the
 * entities and empty component twins, recording each against its source. CopyFields then fills the
 * twins, and Copy decides for each value whether to map it to a recorded copy, share it or copy it
 * in depth. The whole run sits inside Construction.Build, the counterpart of the Hold check that
 * Component.Attach makes before waking a component.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace Lumarra.Engine;

/// <summary>Copies a subtree. Assets and objects outside it are shared; lists, plain data and event bindings are copied.</summary>
internal sealed class Cloner
{
    /// <summary>
    /// Keyed by identity, so two equal records stay two objects, while one object referenced twice
    /// is copied once.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Source, Component Copy)> components = [];

    public static Entity Clone(Entity source, Entity? parent, (Vector3 Position, Quaternion Rotation)? pose) => Construction.Build(() =>
    {
        var cloner = new Cloner();
        var copy = cloner.CopyTree(source, parent);
        copy.Name += "(Clone)";
        if (pose is var (position, rotation))
        {
            copy.Transform.SetPose(position, rotation);
        }

        // Waits for the whole tree: a root field pointing at a child's component finds its twin
        // only once that child is built, and would otherwise keep pointing at the source.
        cloner.components.ForEach(pair => cloner.CopyFields(pair.Source, pair.Copy));
        return copy;
    });

    private Entity CopyTree(Entity source, Entity? parent)
    {
        // Taken first: the copy may be going under the source itself.
        var children = source.Transform.Children.ToArray();
        var copy = new Entity(source.Name, parent) { Tag = source.Tag, Layer = source.Layer, IsStatic = source.IsStatic, Active = source.Active };
        copy.Transform.LocalPosition = source.Transform.LocalPosition;
        copy.Transform.LocalRotation = source.Transform.LocalRotation;
        copy.Transform.LocalScale = source.Transform.LocalScale;
        copies[source] = copy;
        copies[source.Transform] = copy.Transform;
        foreach (var component in source.Components)
        {
            var twin = copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
            copies[component] = twin;
            components.Add((component, twin));
        }

        foreach (var child in children)
        {
            CopyTree(child.Entity, copy);
        }

        return copy;
    }

    private object CopyFields(object source, object copy)
    {
        // Recorded before the fields are visited, so a cycle leading back to this object finds the
        // copy instead of recursing forever.
        copies[source] = copy;
        foreach (var field in CopiedFields.Of(source.GetType()))
        {
            field.SetValue(copy, Copy(field.GetValue(source)));
        }

        return copy;
    }

    /// <summary>
    /// The order of the arms matters. Recorded copies come before SceneObject, so references inside
    /// the subtree move to the twins and those outside stay shared. Plain data is created without
    /// running a constructor, and CopyFields then fills it.
    /// </summary>
    private object? Copy(object? value) => value switch
    {
        null or string or Asset or Routine or Enum => value,
        _ when copies.TryGetValue(value, out object? known) => known,
        SceneObject => value,
        Delegate binding => Rebind(binding),
        Array array => CopyArray(array),
        IDictionary map when IsA(map, typeof(Dictionary<,>)) => CopyMap(map),
        _ when IsPlainData(value) => CopyFields(value, RuntimeHelpers.GetUninitializedObject(value.GetType())),
        _ => value,
    };

    private static bool IsA(object value, Type generic) => value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == generic;

    private static bool IsPlainData(object value) =>
        value is ITuple || IsA(value, typeof(List<>)) || value.GetType().Assembly.FullName!.StartsWith(nameof(Lumarra), StringComparison.Ordinal);

    private Array CopyArray(Array array)
    {
        var copy = (Array)array.Clone();
        copies[array] = copy;
        // Primitive elements are already complete after Clone. GetValue with one index needs rank
        // 1, so other ranks keep the shallow copy.
        if (array.Rank == 1 && !array.GetType().GetElementType()!.IsPrimitive)
        {
            for (int i = 0; i < array.Length; i++)
            {
                copy.SetValue(Copy(array.GetValue(i)), i);
            }
        }

        return copy;
    }

    private IDictionary CopyMap(IDictionary map)
    {
        var copy = (IDictionary)Activator.CreateInstance(map.GetType())!;
        copies[map] = copy;
        foreach (DictionaryEntry entry in map)
        {
            // Entries are inserted anew because a key replaced by its copy may hash differently.
            copy[Copy(entry.Key)!] = Copy(entry.Value);
        }

        return copy;
    }

    /// <summary>
    /// Rebuilds the invocation list in order. A handler on a component of the subtree is bound to
    /// its twin; one on an outside object, or a static one without a target, is kept.
    /// </summary>
    private Delegate? Rebind(Delegate binding)
    {
        Delegate? result = null;
        foreach (var call in binding.GetInvocationList())
        {
            // Lambdas that capture objects of the subtree follow it too.
            bool follows = call.Target is { } target && (copies.ContainsKey(target) || target.GetType().IsDefined(typeof(CompilerGeneratedAttribute), false));
            result = Delegate.Combine(result, follows ? Delegate.CreateDelegate(call.GetType(), Copy(call.Target), call.Method) : call);
        }

        return result;
    }
}
