/*
 * Finishes the components cloned by Node.Copy, whose fields still hold the original's objects
 * after a memberwise clone. Each reference field passes through the recursive Remap and is written
 * back, with collections rebuilt around their remapped contents. The map must already cover the
 * whole tree, or references to nodes not yet copied would still lead to the originals.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Orehold.Engine.Scenes;

/// <summary>Points the fields of a copied component at the copied tree, and gives it collections of its own.</summary>
internal static class FieldRemapper
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> ReferenceFields = new();

    public static void Remap(Component copy, Dictionary<object, object> twins)
    {
        foreach (var field in ReferenceFields.GetOrAdd(copy.GetType(), FindReferenceFields))
        {
            field.SetValue(copy, Remap(field.GetValue(copy), twins));
        }
    }

    private static object? Remap(object? value, Dictionary<object, object> twins)
    {
        switch (value)
        {
            // Inside a collection these leave a null entry rather than shortening it.
            case null or Delegate or Tween or Routine:
                return null;
            case Array array:
                var newArray = (Array)array.Clone();
                // The clone already holds value-type elements, so for an int[] the loop ends
                // before its first step.
                for (var i = 0; i < array.Length && !array.GetType().GetElementType()!.IsValueType; i++)
                {
                    newArray.SetValue(Remap(array.GetValue(i), twins), i);
                }

                return newArray;
            case IDictionary map:
                var newMap = (IDictionary)Activator.CreateInstance(map.GetType())!;
                foreach (DictionaryEntry entry in map)
                {
                    newMap[Remap(entry.Key, twins)!] = Remap(entry.Value, twins);
                }

                return newMap;
            case IList { IsReadOnly: false } list:
                var newList = (IList)Activator.CreateInstance(list.GetType())!;
                foreach (var item in list)
                {
                    newList.Add(Remap(item, twins));
                }

                return newList;
            // Neither kind is an IList, so the items go through a list, which keeps a queue's
            // order.
            case IEnumerable items when IsSetOrQueue(items.GetType()):
                var itemList =
                    Activator.CreateInstance(typeof(List<>).MakeGenericType(items.GetType().GenericTypeArguments), items);
                return Activator.CreateInstance(items.GetType(), Remap(itemList, twins));
            default:
                // Anything without a twin, such as a node outside the tree, stays shared with the
                // original.
                return twins.GetValueOrDefault(value, value);
        }
    }

    private static bool IsSetOrQueue(Type type) =>
        type.IsGenericType
        && type.GetGenericTypeDefinition() is var kind
        && (kind == typeof(HashSet<>) || kind == typeof(Queue<>));

    private static FieldInfo[] FindReferenceFields(Type type)
    {
        const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // Reflection omits a base type's private fields, so each level is asked for its own.
        // Stopping at Component preserves the Node that Add has set.
        return type == typeof(Component)
            ? []
            : [.. type.GetFields(Own).Where(field => !field.FieldType.IsValueType), .. FindReferenceFields(type.BaseType!)];
    }
}
