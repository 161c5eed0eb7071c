using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace TurfToss.Tests.Harness;

/// <summary>Gives each launch in the test process what a new process would have: no static state left in the game.</summary>
public static class GameStatics
{
    public static readonly Assembly Game = Assembly.Load("TurfToss.Game");

    // Generic types are left out: all they cache is a component, which is dead after the quit.
    private static readonly (FieldInfo Field, object? AtStart)[] fields =
    [
        .. Game.GetTypes()
            .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => !field.IsLiteral)
            .Select(field => (field, field.GetValue(null))),
    ];

    public static void Clear()
    {
        foreach (var (field, atStart) in fields)
        {
            if (!field.IsInitOnly)
                field.SetValue(null, atStart);
            else if (atStart is IDictionary registry)
                registry.Clear();
        }
    }
}
