namespace TurfToss.Playtest;

/// <summary>The scripted player's only way to act: pointer events, through the same queue as a real mouse.</summary>
public sealed class Finger(InputQueue input)
{
    public Vector2 Position { get; private set; }

    public bool IsDown { get; private set; }

    public void MoveTo(Vector2 position) => input.MovePointer(Position = position);

    public void PressAt(Vector2 position)
    {
        Lift();
        MoveTo(position);
        input.PressPointer();
        IsDown = true;
    }

    public void Lift()
    {
        if (IsDown)
            input.ReleasePointer();
        IsDown = false;
    }

    public void Tap(Component element)
    {
        PressAt(element.Transform.Position.AsVector2());
        Lift();
    }
}
