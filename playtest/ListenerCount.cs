/*
 * Walks the object graph from the components on stage and the public fields of Actions, adding up
 * the invocation lists of the delegates it meets. Take keeps the pending objects on a stack, and
 * HeldBy supplies what each one refers to.
 */
using System.Collections;
using System.Reflection;

namespace TurfToss.Playtest;

/// <summary>Counts the handlers on every event that the game's components, its assets and its run events hold.</summary>
public static class ListenerCount
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static int Take()
    {
        // Comparing by reference ends cycles and keeps distinct objects that call themselves equal
        // apart.
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var waiting = new Stack<object?>(Stage.AllObjects.SelectMany(holder => holder.Components));
        foreach (var field in typeof(Actions).GetFields())
            waiting.Push(field.GetValue(null));

        int count = 0;
        while (waiting.TryPop(out object? next))
        {
            // Delegates skip the seen check, so one with two handlers held in two fields adds 4.
            // Their targets are not followed.
            if (next is Delegate handlers)
                count += handlers.GetInvocationList().Length;
            else if (next is not null && seen.Add(next))
                HeldBy(next).ForEach(waiting.Push);
        }
        return count;
    }

    private static List<object?> HeldBy(object holder)
    {
        var type = holder.GetType();
        // A list yields only its elements, and none if they are value types.
        if (holder is IList list)
            return FieldModel.ElementTypeOf(type) is { IsValueType: false } ? [.. list.Cast<object?>()] : [];

        // The platform's own objects matter only for the wired events on them.
        bool isGames = type.Assembly == typeof(Actions).Assembly;
        var held = new List<object?>();
        // Reflection leaves out a base class's private fields, so each level is asked for its own.
        // isGames was settled from the most derived type, so a game component's platform fields
        // are followed too.
        for (; type is not null; type = type.BaseType)
        {
            held.AddRange(type.GetFields(OwnFields)
                .Select(field => field.GetValue(holder))
                .Where(value => isGames || holder is WiredEventBase || value is WiredEventBase));
        }
        return held;
    }
}
