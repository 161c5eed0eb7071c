/*
 * Shows a whole number through a format text, either at once or by counting with TwAnimation.
 * _value is the target and _animatedValue the number on screen, so the two can differ while a
 * count runs.
 */
using Ferrolin.FakeLeaderboard.Src.Tween;

namespace Ferrolin.FakeLeaderboard.Src.UI;

/// <summary>A whole number on a label, which can count its way to a new value.</summary>
public class Counter : Component
{
    [Authored] private string format = "{0}";
    [Authored] private Label label = null!;
    private int _value;
    private int _animatedValue;
    private float _duration = 1f;

    public void SetDuration(float duration) => _duration = duration;

    public int GetCount() => _value;

    public void SetCountQuiet(int value)
    {
        _value = _animatedValue = value;
        UpdateLabel();
    }

    public void SetCount(int value)
    {
        _value = value;
        // Starts from the number on screen, so a count that interrupts another goes on without a
        // jump.
        TwAnimation.Value(this, _animatedValue, value, ShowRoundedDown, _duration, delay: 0f);
    }

    public void UpdateLabel() => label.Text = string.Format(format, _animatedValue);

    private void ShowRoundedDown(float value)
    {
        _animatedValue = (int)MathF.Floor(value);
        UpdateLabel();
    }
}
