using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json.Serialization.Metadata;

namespace Tastelune.Game.Foundation;

/// <summary>
/// A copy of a record as far as its JSON reaches, so that another thread can write it out while the game goes on changing
/// the original. Numbers and strings are shared as they are; lists, arrays and nested records are copied. What the JSON
/// leaves out stays shared, so a copy is only for writing. Copying walks each object once and costs a small part of the
/// encoding.
/// </summary>
public static class Snapshot
{
    static readonly Func<object, object> ShallowCopy =
        typeof(object).GetMethod(nameof(MemberwiseClone), BindingFlags.Instance | BindingFlags.NonPublic)!.CreateDelegate<Func<object, object>>();

    static readonly MethodInfo ListCopy = typeof(Snapshot).GetMethod(nameof(CopyList), BindingFlags.Static | BindingFlags.NonPublic)!;

    /// <summary>How to copy a value of each type that cannot be shared.</summary>
    static readonly ConcurrentDictionary<Type, Func<object, object>> Copiers = new();

    public static T Of<T>(T record) where T : class => (T)CopierFor(record.GetType())(record);

    static Func<object, object> CopierFor(Type type) => Copiers.TryGetValue(type, out var copier) ? copier : Copiers.GetOrAdd(type, Make);

    static Func<object, object> Make(Type type)
    {
        if (type.IsArray)
            return CopyArray(type.GetElementType()!);
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var copy = ListCopy.MakeGenericMethod(type.GetGenericArguments()).CreateDelegate<Func<object, Func<object, object>?, object>>();
            var elements = Deep(type.GetGenericArguments()[0]);
            return list => copy(list, elements);
        }
        if (type.IsClass && Json.Shape(type) is { Kind: JsonTypeInfoKind.Object } shape)
            return CopyRecord(type, shape);
        throw new NotSupportedException($"A saved {type.Name} cannot be copied for writing.");
    }

    static bool IsShared(Type type) =>
        type.IsPrimitive || type.IsEnum || type == typeof(string) || type == typeof(decimal) || type == typeof(DateTime)
        || type == typeof(TimeSpan) || Nullable.GetUnderlyingType(type) is { } inner && IsShared(inner);

    /// <summary>
    /// How to copy what a field or a list of the given type holds, or null where it can be shared. The copier of a type is
    /// looked up on first use, so that making one never waits on itself.
    /// </summary>
    static Func<object, object>? Deep(Type declared)
    {
        if (IsShared(declared))
            return null;
        // The JSON writes these by what they hold, which may be anything at all.
        if (declared == typeof(object) || declared.IsInterface)
            throw new NotSupportedException($"A saved {declared.Name} cannot be copied for writing.");
        if (!declared.IsSealed && !declared.IsValueType)
            return value => CopierFor(value.GetType())(value);
        Func<object, object>? copier = null;
        return value => (copier ??= CopierFor(declared))(value);
    }

    static Func<object, object> CopyArray(Type element)
    {
        var elements = Deep(element);
        return value =>
        {
            var copy = (Array)((Array)value).Clone();
            if (elements is not null)
            {
                for (var index = 0; index < copy.Length; index++)
                {
                    if (copy.GetValue(index) is { } item)
                        copy.SetValue(elements(item), index);
                }
            }
            return copy;
        };
    }

    static List<T> CopyList<T>(object value, Func<object, object>? elements)
    {
        var list = (List<T>)value;
        if (elements is null)
            return [.. list];
        var copy = new List<T>(list.Count);
        foreach (var item in list)
            copy.Add(item is null ? item : (T)elements(item));
        return copy;
    }

    static Func<object, object> CopyRecord(Type type, JsonTypeInfo shape)
    {
        List<(FieldInfo Field, Func<object, object> Copy)> deep = [];
        foreach (var member in shape.Properties)
        {
            // A property would have to be read and set through its accessors, which may do more than that.
            if (member.AttributeProvider is not FieldInfo field)
                throw new NotSupportedException($"{type.Name}.{member.Name} is a property; a saved record keeps fields.");
            if (Deep(field.FieldType) is { } copy)
                deep.Add((field, copy));
        }
        return value =>
        {
            var copy = ShallowCopy(value);
            foreach (var (field, copyField) in deep)
            {
                if (field.GetValue(value) is { } member)
                    field.SetValue(copy, copyField(member));
            }
            return copy;
        };
    }
}
