/*
 * Builds its rows once, on creation, by reflection over the public instance members of Options
 * that carry a category. OnCreated makes the headings, AddRow picks a template by the member's
 * kind, and NewRow clones and labels it. The rows get delegates bound to Options, so they read,
 * write and call that very object.
 */
using System.ComponentModel;
using System.Reflection;
using TurfToss.Platform.Content;
using Component = TurfToss.Platform.Scenes.Component;

namespace TurfToss.Platform.UI;

/// <summary>Lists the game's options under its object: a heading for each category, then a row for each option.</summary>
public sealed class DebugConsole : Component
{
    [Authored] private Label headingTemplate = null!;
    [Authored] private ConsoleRow numberTemplate = null!;
    [Authored] private ConsoleRow actionTemplate = null!;

    [Authored]
    public DebugOptions Options { get; private set; } = null!;

    protected internal override void OnCreated()
    {
        // The IsDefined filter lets GroupBy read the attribute without a null check. Headings sort
        // by character code, so "Zoom" precedes "ammo"; rows keep the order of GetMembers, which
        // .NET does not promise.
        var categories = Options.GetType().GetMembers(BindingFlags.Instance | BindingFlags.Public)
            .Where(member => member.IsDefined(typeof(CategoryAttribute)))
            .GroupBy(member => member.GetCustomAttribute<CategoryAttribute>()!.Category)
            .OrderBy(category => category.Key, StringComparer.Ordinal);
        foreach (var category in categories)
        {
            headingTemplate.Instantiate(Transform).Text = category.Key;
            foreach (var member in category)
                AddRow(member);
        }
    }

    private void AddRow(MemberInfo member)
    {
        // The type must be exactly float: an int property is logged and gets no row, while the
        // members after it still do.
        if (member is PropertyInfo { CanRead: true, CanWrite: true } number && number.PropertyType == typeof(float))
        {
            NewRow(numberTemplate, member).ShowNumber(
                number.GetMethod!.CreateDelegate<Func<float>>(Options),
                number.SetMethod!.CreateDelegate<Action<float>>(Options));
        }
        else if (member is MethodInfo action && action.ReturnType == typeof(void) && action.GetParameters() is [])
        {
            NewRow(actionTemplate, member).ShowAction(action.CreateDelegate<Action>(Options));
        }
        else
        {
            Log.Error($"The debug option {member.Name} is neither a number nor an action.", this);
        }
    }

    private ConsoleRow NewRow(ConsoleRow template, MemberInfo member)
    {
        var row = template.Instantiate(Transform);
        row.Describe(member.Name, member.GetCustomAttribute<DescriptionAttribute>()?.Description ?? "");
        return row;
    }
}
