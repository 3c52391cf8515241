using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Brightport.Playtest.Plays.Soundness;

/// <summary>
/// Counts what a runtime holds: for every field of the game's own types that holds a collection, the items in it, summed
/// over every object of that type reachable from the runtime, and how many objects of each of the game's types there are.
/// Two counts taken far apart show what only grows.
/// </summary>
public static class Census
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConditionalWeakTable<Type, FieldInfo[]> FieldsOf = [];

    /// <summary>
    /// Every count, by the field's type and name, or by the type for the number of its objects. With
    /// <paramref name="statics"/>, the collections that the game's static fields hold are counted too, but not followed:
    /// runtimes side by side share them.
    /// </summary>
    public static Dictionary<string, long> Take(object root, bool statics)
    {
        var counts = new Dictionary<string, long>();
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var next = new Stack<object>();
        Visit(root);
        foreach (var type in !statics ? [] : AppDomain.CurrentDomain.GetAssemblies()
            .Where(assembly => assembly.GetName().Name?.StartsWith("Brightport", StringComparison.Ordinal) == true)
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters))
        {
            foreach (var field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (field.IsLiteral || field.FieldType.IsPrimitive || field.FieldType.IsPointer || field.FieldType.IsByRefLike
                    || field.IsDefined(typeof(ThreadStaticAttribute)))
                {
                    continue;
                }

                if (Counted(field.GetValue(null)) is { } count)
                {
                    Add($"static {Name(type)}.{field.Name}", count);
                }
            }
        }

        while (next.TryPop(out var item))
        {
            var type = item.GetType();
            if (IsOurs(type) && !type.IsValueType)
            {
                Add($"{Name(type)} objects", 1);
            }

            if (item is IEnumerable items and not string)
            {
                if (type.IsArray && type.GetElementType() is { } element && (element.IsPrimitive || element.IsEnum))
                {
                    continue;
                }

                if (!IsOurs(type))
                {
                    try
                    {
                        foreach (var each in items)
                        {
                            Visit(each);
                        }
                    }
                    catch (InvalidOperationException)
                    {
                        // Changed by another thread while it was read; the next census sees it.
                    }

                    continue;
                }
            }

            foreach (var field in FieldsOf.GetValue(type, AllFields))
            {
                var value = field.GetValue(item);
                if (value is null)
                {
                    continue;
                }

                if (IsOurs(type) && Counted(value) is { } count)
                {
                    Add($"{Name(type)}.{field.Name}", count);
                }

                Visit(value);
            }
        }

        return counts;

        void Add(string key, long count) => counts[key] = counts.GetValueOrDefault(key) + count;

        void Visit(object? value)
        {
            // A task's result is made once, on another thread, such as a sound's samples the first time anybody plays
            // it; whether that has happened yet says nothing about what the game holds on to.
            if (value is null || value is string || value is Type || value is Delegate or MemberInfo or Assembly or Task)
            {
                if (value is MulticastDelegate handler && handler.GetInvocationList() is { Length: > 0 } list)
                {
                    foreach (var each in list)
                    {
                        if (each.Target is { } target && seen.Add(target))
                        {
                            next.Push(target);
                        }
                    }
                }

                return;
            }

            var type = value.GetType();
            if (type.IsPrimitive || type.IsEnum || type.IsPointer || !seen.Add(value))
            {
                return;
            }

            next.Push(value);
        }
    }

    /// <summary>
    /// The items of a collection that can grow, or the handlers of an event. An array keeps its length, so only the
    /// objects that hold it can make more of them.
    /// </summary>
    private static int? Counted(object? value) => value switch
    {
        Array => null,
        ICollection collection => collection.Count,
        MulticastDelegate handlers => handlers.GetInvocationList().Length,
        _ => null,
    };

    /// <summary>The counts that grew by more than <paramref name="slack"/> from <paramref name="before"/>.</summary>
    public static IEnumerable<(string Key, long Before, long After)> Grown(
        IReadOnlyDictionary<string, long> before, IReadOnlyDictionary<string, long> after, long slack) =>
        after.Select(entry => (entry.Key, Before: before.GetValueOrDefault(entry.Key), After: entry.Value))
            .Where(entry => entry.After - entry.Before > slack)
            .OrderByDescending(entry => entry.After - entry.Before);

    private static bool IsOurs(Type type) => type.Namespace?.StartsWith("Brightport", StringComparison.Ordinal) == true;

    private static string Name(Type type) => type.IsGenericType ? $"{type.Name}<{string.Join(",", type.GetGenericArguments().Select(Name))}>" : type.Name;

    private static FieldInfo[] AllFields(Type type)
    {
        var fields = new List<FieldInfo>();
        for (var each = type; each is not null && each != typeof(object); each = each.BaseType)
        {
            fields.AddRange(each.GetFields(Fields | BindingFlags.DeclaredOnly).Where(field =>
                !field.FieldType.IsPrimitive && !field.FieldType.IsEnum && !field.FieldType.IsPointer && field.FieldType != typeof(string)
                && !field.FieldType.IsByRefLike));
        }

        return [.. fields];
    }
}
