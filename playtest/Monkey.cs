using BRASK.Scripts.Tools;

namespace TurfToss.Playtest;

/// <summary>
/// Presses, drags and types at random, whatever the game is doing, and has a <see cref="Referee"/> watch every frame.
/// The same seed makes the same moves.
/// </summary>
public sealed class Monkey
{
    private const float BeyondScreen = 0.1f;
    private const int LongestDrag = 40;
    private const int LongestRest = 30;
    private const int LongestBrowse = 20;
    private const int MostTapsInARow = 4;

    private static readonly Vector2 LargestWindow = new(900f, 1000f);
    private static readonly string[] Texts =
        ["1", "2", "7", "0", "-3", "1,5", "0.5", "2147483647", "99999999999", "NaN", "<b>", "ı ü 🌱"];

    private readonly Engine engine;
    private readonly InputQueue input;
    private readonly Action step;
    private readonly Random random;
    private readonly Action[] moves;
    private Referee referee = null!;

    /// <param name="step">Runs one frame.</param>
    /// <param name="resize">Gives the window another size, where there is one.</param>
    public Monkey(Engine engine, Action step, int seed, Action<Vector2>? resize = null)
    {
        (this.engine, input, this.step, random) = (engine, engine.Input, step, new Random(seed));
        (Action Move, int Weight)[] repertoire =
        [
            (TapAControl, 12),
            (Browse, 1),
            (() => Tap(Anywhere()), 1),
            (Drag, 3),
            (Rest, 4),
            (() => input.Scroll(random.Next(-5, 6)), 1),
            (() => input.PressPointer(AnyOf(Enum.GetValues<PointerButton>())), 1),
            (() => input.ReleasePointer(AnyOf(Enum.GetValues<PointerButton>())), 1),
            (StrikeAKey, 4),
            (Retype, 1),
            (() => engine.SetFocus(random.Next(2) == 0), 1),
            (() => ResizeNowAndThen(resize), 1),
        ];
        moves = [.. repertoire.SelectMany(entry => Enumerable.Repeat(entry.Move, entry.Weight))];
    }

    /// <summary>Plays for that long, lets go of everything, and says what came of it.</summary>
    public string Play(float seconds)
    {
        using (referee = new Referee())
        {
            int made = 0;
            for (double end = GameTime.FrameCount + seconds / GameTime.FrameLength; GameTime.FrameCount < end; made++)
            {
                AnyOf(moves)();
                Step();
            }
            LetGo();
            return $"Monkey: {made} moves; {referee}";
        }
    }

    // Points picked blindly would nearly all start a run. Covered and locked controls are fair game too.
    private void TapAControl()
    {
        var play = Buttons.Play;
        var controls = Stage.FindAll<IPointerListener>().Cast<Component>().Where(control => control != play).ToArray();
        if (controls.Length == 0)
            return;
        var place = AnyOf(controls).Transform.Position.AsVector2();
        for (int taps = random.Next(MostTapsInARow); taps >= 0; taps--)
            Tap(place);
    }

    // Keeps to buttons that work, and so gets deep into the menu's panels before a stray tap starts the run.
    private void Browse()
    {
        for (int taps = random.Next(LongestBrowse); taps > 0; taps--)
        {
            if (Buttons.Reachable.Except([Buttons.Play]).ToArray() is not { Length: > 0 } buttons)
                return;
            Tap(AnyOf(buttons)!.Transform.Position.AsVector2());
            Rest();
        }
    }

    private void Retype()
    {
        if (Stage.FindAll<InputField>().ToArray() is { Length: > 0 } fields && AnyOf(fields) is var field)
        {
            Tap(field.Transform.Position.AsVector2());
            for (int left = field.Text.Length; left > 0; left--)
                Strike(Key.Backspace);
        }
        input.Type(AnyOf(Texts));
        Strike(Key.Enter);
    }

    private void Tap(Vector2 place)
    {
        input.MovePointer(place);
        input.PressPointer();
        input.ReleasePointer();
        Step();
    }

    private void Drag()
    {
        var (from, to) = (random.Next(2) == 0 ? Anywhere() : Pointer.Position, Anywhere());
        input.MovePointer(from);
        input.PressPointer();
        for (int frame = 1, frames = random.Next(1, LongestDrag); frame <= frames; frame++)
        {
            Step();
            input.MovePointer(Vector2.Lerp(from, to, (float)frame / frames));
        }
        input.ReleasePointer();
    }

    private void Rest()
    {
        for (int frames = random.Next(LongestRest); frames > 0; frames--)
            Step();
    }

    private void StrikeAKey()
    {
        var key = AnyOf(Enum.GetValues<Key>()[1..]);
        Strike(key, letsGo: random.Next(4) > 0);
    }

    private void Strike(Key key, bool letsGo = true)
    {
        input.PressKey(key);
        Step();
        if (letsGo)
            input.ReleaseKey(key);
    }

    // The size is drawn with or without a window, so that the moves after it are the same.
    private void ResizeNowAndThen(Action<Vector2>? resize)
    {
        var size = Vector2.One + AnyShare() * LargestWindow;
        if (random.Next(4) == 0)
            resize?.Invoke(size);
    }

    private void LetGo()
    {
        Array.ForEach(Enum.GetValues<PointerButton>(), input.ReleasePointer);
        Array.ForEach(Enum.GetValues<Key>(), input.ReleaseKey);
        engine.SetFocus(true);
        for (int frame = 0; frame < LongestRest; frame++)
            Step();

        // The developer panels can slow the game and hide its interface, which is their job and no fault.
        GameTime.Scale = 1f;
        if (Stage.Find<CanvasManager>()?.SceneObject.Get<CanvasGroup>() is { Alpha: 0f })
            Stage.Find<CPIHelper>()?.CanvasToggle();
    }

    private void Step()
    {
        step();
        referee.Check();
    }

    private Vector2 Anywhere() => (AnyShare() * (1f + 2f * BeyondScreen) - new Vector2(BeyondScreen)) * Screen.Size;

    private Vector2 AnyShare() => new(random.NextSingle(), random.NextSingle());

    private T AnyOf<T>(T[] choices) => choices[random.Next(choices.Length)];
}
