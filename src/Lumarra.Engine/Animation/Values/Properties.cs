/*
 * Supplies the getter and setter pairs through which tweens read and write values. The fixed ones
 * cover transforms and an entity's active flag. Of builds others from a lambda: PathOf turns the
 * member chain into a cache key and rejects anything else, Assign derives the matching setter, and
 * the compiled pair is kept in Known.
 */
using System.Linq.Expressions;

namespace Lumarra.Engine;

/// <summary>The transform's animatable values, and a way to name any other.</summary>
public static class Properties
{
    public static readonly Property<Transform, Vector3> LocalPosition = new(t => t.LocalPosition, (t, v) => t.LocalPosition = v);
    public static readonly Property<Transform, Quaternion> LocalRotation = new(t => t.LocalRotation, (t, v) => t.LocalRotation = v);
    public static readonly Property<Transform, Vector3> LocalScale = new(t => t.LocalScale, (t, v) => t.LocalScale = v);
    /// <summary>
    /// The last argument gives views of one value a shared identity, so that a tween of one
    /// replaces a tween of the other. Static fields initialise in textual order, so the shared
    /// property must be declared first.
    /// </summary>
    public static readonly Property<Transform, Vector3> LocalEuler = new(t => t.LocalEuler, (t, v) => t.LocalEuler = v, LocalRotation);
    public static readonly Property<Transform, Vector3> Position = new(t => t.Position, (t, v) => t.Position = v, LocalPosition);
    public static readonly Property<Transform, Quaternion> Rotation = new(t => t.Rotation, (t, v) => t.Rotation = v, LocalRotation);
    public static readonly Property<Entity, bool> Active = new(e => e.Active, (e, v) => e.SetActive(v));

    private static readonly Dictionary<(Type Owner, string Path), object> Known = [];

    /// <summary>The property for a chain of members, such as <c>(Light l) => l.Color.A</c>. It is compiled once.</summary>
    public static Property<TOwner, T> Of<TOwner, T>(Expression<Func<TOwner, T>> member) where TOwner : class
    {
        var key = (typeof(TOwner), PathOf(member.Body));
        if (!Known.TryGetValue(key, out object? property))
        {
            var value = Expression.Parameter(typeof(T));
            var set = Expression.Lambda<Action<TOwner, T>>(Assign((MemberExpression)member.Body, value), member.Parameters[0], value);
            Known[key] = property = new Property<TOwner, T>(member.Compile(), set.Compile());
        }

        return (Property<TOwner, T>)property;
    }

    /// <summary>
    /// Works inwards to the parameter, so l.Color.A gives "Color.A". A static member has no inner
    /// expression and ends in the exception.
    /// </summary>
    private static string PathOf(Expression? expression) => expression switch
    {
        MemberExpression { Expression: ParameterExpression } first => first.Member.Name,
        MemberExpression next => $"{PathOf(next.Expression)}.{next.Member.Name}",
        _ => throw new ArgumentException($"Only fields and properties can be animated, not {expression}."),
    };

    /// <summary>
    /// With a struct Color, l.Color.A becomes: copy = l.Color, copy.A = value, l.Color = copy. The
    /// write-back recurses, so nested structs are stored one by one until the holder is no longer a
    /// struct member.
    /// </summary>
    private static Expression Assign(MemberExpression member, Expression value)
    {
        if (member.Expression is not MemberExpression { Type.IsValueType: true } holder)
        {
            return Expression.Assign(member, value);
        }

        // A struct is read as a copy, so the changed copy has to be written back.
        var copy = Expression.Variable(holder.Type);
        var change = Expression.Assign(member.Update(copy), value);
        return Expression.Block([copy], Expression.Assign(copy, holder), change, Assign(holder, copy));
    }
}
