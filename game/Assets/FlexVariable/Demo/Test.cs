/// <summary>A record that hands its base a text of its own, whatever it is given.</summary>
[Record]
public sealed class Test : MyClass
{
    public Test(string s) : base("Hello from Test") { }
}
