/// <summary>An abstract record with private saved fields, for trying out the field model.</summary>
[Record]
public abstract class MyClass
{
    [Authored] private int myInt;
    [Authored] private float myFloat;
    [Authored] private string myString;

    protected MyClass(string s)
    {
        myString = s;
        Log.Info(s);
    }
}
