/*
 * Reflection finds out once per type which hooks it overrides, and each component carries the
 * answer as flags. Components join the lists that match their flags when they start running and
 * leave them when they stop. Run goes through one such list after all waiting starts are done,
 * while Component passes its own creation, enabling, disabling and destruction hooks straight to
 * Call.
 */
using System.Reflection;

namespace TurfToss.Platform.Scenes;

/// <summary>Calls the hooks of running components, in the order they were enabled, and only those they override.</summary>
internal static class HookRunner
{
    private static readonly Dictionary<Type, Hook> overridden = [];
    private static readonly LiveList<Component> awaitingStart = new();
    private static readonly Dictionary<Hook, LiveList<Component>> listeners = new()
    {
        [Hook.PhysicsStep] = new(),
        [Hook.Frame] = new(),
        [Hook.LateFrame] = new(),
        [Hook.FocusChanged] = new(),
        [Hook.Quit] = new(),
    };

    /// <summary>
    /// Set this before running FocusChanged, because Call hands its value to the listeners.
    /// </summary>
    public static bool HasFocus { get; set; }

    public static void Reset()
    {
        HasFocus = true;
        overridden.Clear();
        awaitingStart.Clear();
        foreach (var list in listeners.Values)
            list.Clear();
    }

    /// <summary>
    /// The answer depends on whether the stage is playing and is kept until Reset. A type that
    /// overrides OnFrame and OnQuit gets 16 + 128 = 144.
    /// </summary>
    public static Hook HooksOf(Type type)
    {
        if (overridden.TryGetValue(type, out var hooks))
            return hooks;

        if (Stage.IsPlaying || type.Assembly == typeof(Component).Assembly || type.IsDefined(typeof(RunsInEditorAttribute)))
        {
            foreach (var hook in Enum.GetValues<Hook>())
            {
                Type[] parameters = hook == Hook.FocusChanged ? [typeof(bool)] : [];
                var method = type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, parameters);
                // An override inherited from a class in between counts too; only Component's own
                // empty method does not.
                if (method is not null && method.DeclaringType != typeof(Component))
                    hooks |= hook;
            }
        }
        return overridden[type] = hooks;
    }

    public static void Join(Component component, bool awaitsStart)
    {
        if (awaitsStart && (component.Hooks & Hook.Started) != 0)
            awaitingStart.Add(component);
        foreach (var (hook, list) in listeners)
        {
            if ((component.Hooks & hook) != 0)
                list.Add(component);
        }
    }

    public static void Leave(Component component)
    {
        // A component disabled before its start must not be started; it queues again when it is
        // next enabled.
        awaitingStart.Remove(component);
        foreach (var (hook, list) in listeners)
        {
            if ((component.Hooks & hook) != 0)
                list.Remove(component);
        }
    }

    /// <summary>Starts everything that waits for it, also what those start hooks enable.</summary>
    public static void RunStarts()
    {
        while (awaitingStart.Count > 0)
        {
            foreach (var component in awaitingStart)
            {
                // Taking the component off the list before its hook runs lets the outer loop end,
                // and the loop repeats for whatever the hooks have added.
                awaitingStart.Remove(component);
                component.StartOnce();
            }
        }
    }

    public static void Run(Hook hook)
    {
        // Starting first guarantees that OnStarted comes before the component's first step or
        // frame. Only hooks with a list can be run here; any other throws at the lookup.
        RunStarts();
        foreach (var component in listeners[hook])
            Call(component, hook);
    }

    public static void Call(Component component, Hook hook)
    {
        if ((component.Hooks & hook) == 0)
            return;
        try
        {
            switch (hook)
            {
                case Hook.Created: component.OnCreated(); break;
                case Hook.Enabled: component.OnEnabled(); break;
                case Hook.Started: component.OnStarted(); break;
                case Hook.PhysicsStep: component.OnPhysicsStep(); break;
                case Hook.Frame: component.OnFrame(); break;
                case Hook.LateFrame: component.OnLateFrame(); break;
                case Hook.FocusChanged: component.OnFocusChanged(HasFocus); break;
                case Hook.Quit: component.OnQuit(); break;
                case Hook.Disabled: component.OnDisabled(); break;
                case Hook.Destroyed: component.OnDestroyed(); break;
            }
        }
        catch (Exception failure)
        {
            // The exception ends here, so the remaining components in the list still get their
            // call.
            Log.Error(failure, component);
        }
    }
}
