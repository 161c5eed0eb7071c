/// <summary>Holds the currencies, and lists them in the log when it starts.</summary>
public sealed class CurrencyManager : Component
{
    public Currency Diamond = null!;
    public Currency Gold = null!;

    protected override void OnStarted() => FindCurrencyVariables();

    public void FindCurrencyVariables()
    {
        foreach (var field in FieldModel.FieldsOf(GetType()))
        {
            if (field.Type == typeof(Currency))
                Log.Info($"Currency Variable Found: {field.Name}");
        }
    }
}
