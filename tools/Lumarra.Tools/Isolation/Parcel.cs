/*
 * Carries a call to another process, and its variables back, through a file. Write walks the
 * delegate, its target and their fields depth first, and Read must take the same items in the same
 * order, since the file holds no field names. Both number the objects stored field by field, so
 * that a shared or circular reference goes as an index. After the run, CopyVariables moves values
 * from the closure that was read into the caller's own.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Lumarra.Tools;

/// <summary>
/// Stores a delegate with the variables that it captures: numbers, texts, structs, arrays, lists, other delegates, and objects of the
/// tools' and tests' own classes. Anything else, such as a running server, arrives as null.
/// </summary>
internal static class Parcel
{
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private enum Tag : byte { Null, Known, Value }

    /// <summary>
    /// File.Create empties an existing file, so the answer can take the place of the call at the
    /// same path.
    /// </summary>
    public static void Write(string file, Delegate call)
    {
        using var writer = new BinaryWriter(File.Create(file));
        Write(writer, call, []);
    }

    public static Delegate Read(string file)
    {
        using var reader = new BinaryReader(File.OpenRead(file));
        return (Delegate)Read(reader, [])!;
    }

    /// <summary>Hands the captured variables' new values back to the closure that they came from.</summary>
    public static void CopyVariables(object? from, object? to) => CopyVariables(from, to, seen: []);

    private static void CopyVariables(object? from, object? to, HashSet<object> seen)
    {
        // A captured delegate, such as the body of a test, has variables of its own.
        if (from is Delegate sent && to is Delegate kept)
        {
            (from, to) = (sent.Target, kept.Target);
        }

        // Only types that the compiler marks as generated, as it does closures, are filled in; an
        // object of a named class keeps its fields as they are here. The seen set stops closures
        // that refer to each other from recursing without end.
        if (from is null || to is null || !to.GetType().IsDefined(typeof(CompilerGeneratedAttribute)) || !seen.Add(to))
        {
            return;
        }

        foreach (var field in FieldsOf(to.GetType()))
        {
            object? value = field.GetValue(from);
            // Null takes the other branch and changes nothing, so an object that could not travel
            // stays in the caller's variable.
            if (value is string or ValueType or IList)
            {
                field.SetValue(to, value);
            }
            else
            {
                CopyVariables(value, field.GetValue(to), seen);
            }
        }
    }

    /// <summary>
    /// Base fields come first, then each class's own by metadata token, an order that both
    /// processes share. DeclaredOnly keeps inherited fields from coming twice.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : FieldsOf(type.BaseType).Concat(type.GetFields(Members | BindingFlags.DeclaredOnly).OrderBy(field => field.MetadataToken));

    /// <summary>
    /// Native integers are barred before the ValueType test would admit them, since
    /// Convert.ChangeType cannot restore them. A List is matched by its type's name, whatever its
    /// elements, and is then stored field by field.
    /// </summary>
    private static bool Travels(object value) => value is not (nint or nuint or Journey) && (
        value is string or ValueType or Array or Delegate or ServerAddress
        || value.GetType().Name == typeof(List<>).Name
        || value.GetType().Assembly.GetName().Name is "Lumarra.Tools" or "Lumarra.Tests");

    private static void Write(BinaryWriter writer, object? value, List<object> seen)
    {
        if (value is null || !Travels(value))
        {
            writer.Write((byte)Tag.Null);
            return;
        }

        if (seen.FindIndex(other => ReferenceEquals(other, value)) is >= 0 and int index)
        {
            writer.Write((byte)Tag.Known);
            writer.Write(index);
            return;
        }

        var type = value.GetType();
        writer.Write((byte)Tag.Value);
        WriteType(writer, type);
        switch (value)
        {
            case var _ when type.IsPrimitive || value is string:
                writer.Write(Convert.ToString(value, CultureInfo.InvariantCulture)!);
                break;
            case byte[] bytes:
                writer.Write(Convert.ToBase64String(bytes));
                break;
            case Array array:
                writer.Write(array.Length);
                array.Cast<object?>().ToList().ForEach(item => Write(writer, item, seen));
                break;
            case Delegate call:
                WriteType(writer, call.Method.DeclaringType!);
                writer.Write(call.Method.MetadataToken);
                Write(writer, call.Target, seen);
                break;
            default:
                // The index is taken before the fields are written, so that a field can point back
                // to its owner: if the closure at 0 holds an object that refers to that closure,
                // the reference is written as Known and 0. Structs take an index too, and Read
                // must count them alike.
                seen.Add(value);
                FieldsOf(type).ToList().ForEach(field => Write(writer, field.GetValue(value), seen));
                break;
        }
    }

    private static object? Read(BinaryReader reader, List<object> seen)
    {
        var tag = (Tag)reader.ReadByte();
        if (tag != Tag.Value)
        {
            return tag == Tag.Known ? seen[reader.ReadInt32()] : null;
        }

        var type = ReadType(reader);
        if (type.IsPrimitive || type == typeof(string))
        {
            return Convert.ChangeType(reader.ReadString(), type, CultureInfo.InvariantCulture);
        }

        if (type == typeof(byte[]))
        {
            return Convert.FromBase64String(reader.ReadString());
        }

        if (type.IsArray)
        {
            var array = Array.CreateInstanceFromArrayType(type, reader.ReadInt32());
            for (int i = 0; i < array.Length; i++)
            {
                array.SetValue(Read(reader, seen), i);
            }

            return array;
        }

        if (type.IsAssignableTo(typeof(Delegate)))
        {
            // Owner and token come before the target in the file, so the target is read last. The
            // token identifies the method only within the same build of its assembly.
            var (owner, token) = (ReadType(reader), reader.ReadInt32());
            var method = owner.GetMethods(Members | BindingFlags.Static).First(method => method.DeclaringType == owner && method.MetadataToken == token);
            return Delegate.CreateDelegate(type, Read(reader, seen), method);
        }

        // No constructor runs, so a class without a parameterless one can be restored too. The
        // object joins the list before its fields are read, to match the numbering in Write.
        object value = RuntimeHelpers.GetUninitializedObject(type);
        seen.Add(value);
        FieldsOf(type).ToList().ForEach(field => field.SetValue(value, Read(reader, seen)));
        return value;
    }

    private static void WriteType(BinaryWriter writer, Type type) => writer.Write(type.AssemblyQualifiedName!);

    private static Type ReadType(BinaryReader reader) => Type.GetType(reader.ReadString(), LoadAssembly, null, throwOnError: true)!;

    // The tests' assembly lies beside the tools, which do not reference it.
    private static Assembly LoadAssembly(AssemblyName name) =>
        Path.Combine(AppContext.BaseDirectory, $"{name.Name}.dll") is var path && File.Exists(path) ? Assembly.LoadFrom(path) : Assembly.Load(name);
}
