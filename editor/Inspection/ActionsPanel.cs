using System.Reflection;

namespace TurfToss.Editor;

/// <summary>
/// Lists what in the scene has editor actions or edit-time steps, and shows the chosen one's buttons and fields.
/// </summary>
[RunsInEditor]
public sealed class ActionsPanel : Component
{
    [Authored] private Workbench workbench = null!;
    [Authored] private OrbitCamera view = null!;
    [Authored] private ChoiceRow list = null!;
    [Authored] private Form form = null!;
    [Authored] private string whenGone = "";

    protected override void OnStarted()
    {
        var owners = EditTimeSteps.FindOwners(workbench.SceneObjects);
        list.Offer([.. owners.Select(Describe), AssetMenu.Title], 0, index => Choose(owners.ElementAtOrDefault(index)));
        Show(owners.FirstOrDefault());
    }

    private static string Describe(EngineObject owner) => $"{owner.GetType().Name}  <color=cloud>·  {owner.Name}</color>";

    // Many objects share a name; turning to the chosen one tells them apart.
    private void Choose(EngineObject? owner)
    {
        if (owner is Component component)
            view.TurnTo(component.Transform.Position);
        Show(owner);
    }

    // The list's last entry has no owner.
    private void Show(EngineObject? owner)
    {
        form.Clear();
        if (owner is null)
        {
            AssetMenu.Fill(form);
            return;
        }
        if (!owner.IsAlive())
        {
            form.AddNote(whenGone);
            return;
        }

        form.AddHeading(owner.GetType().Name);
        foreach (var action in EditTimeSteps.ActionsOf(owner))
        {
            AddStep(
                ValueText.Caption(action.Name),
                () => action.Invoke(owner, BindingFlags.DoNotWrapExceptions, null, null, null));
        }
        if (EditTimeSteps.HasReset(owner))
            AddStep("Run reset step", owner.OnEditorReset);
        if (EditTimeSteps.HasValidation(owner))
            AddStep("Run validation step", owner.OnEditorChange);

        if (owner is PFUpdater.PFUpdater preferences)
            PreferenceView.Fill(form, preferences, () => Show(owner));
        else
            AddFields(owner, owner.OnEditorChange);
    }

    private void AddStep(string text, Action step) => form.AddButton(text, () =>
    {
        // Said first, so that whatever the step logs itself stays in the status line.
        Log.Info($"{text}.");
        step();
    });

    private void AddFields(object owner, Action afterChange)
    {
        foreach (var field in FieldModel.FieldsOf(owner.GetType()))
        {
            if (ValueText.IsSimple(field.Type))
                form.AddField(ValueText.Caption(field.Name), Binding.To(owner, field).Then(afterChange));
            else if (field is { Kind: FieldKind.Record, Type.IsValueType: false } && field.Get(owner) is { } record)
                AddFields(record, afterChange);
        }
    }
}
