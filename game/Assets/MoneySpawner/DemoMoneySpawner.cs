/// <summary>Marks the object that shows off the money pile. The spawning itself is wired in the scene.</summary>
public sealed class DemoMoneySpawner : Component;
