namespace Zalvo.Engine.UI;

/// <summary>A line of text that the player types after clicking it. Enter, or a press elsewhere, ends the typing.</summary>
public sealed class InputField : Control
{
    private const string k_Caret = "|";

    public event Action<string>? Changed;

    /// <summary>Raised by Enter.</summary>
    public event Action<string>? Submitted;

    public event Action<bool>? FocusChanged;

    public required Label Label { get; init; }

    /// <summary>Shown while the field is empty and not being typed in.</summary>
    public Label? Placeholder { get; init; }

    public int MaxLength { get; set; } = 24;

    /// <summary>Which characters may be typed.</summary>
    public Func<char, bool> Accepts { get; set; } = letter => !char.IsControl(letter) && !char.IsSurrogate(letter);

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Refresh();
            Changed?.Invoke(value);
        }
    } = "";

    /// <summary>While one is, a key that is pressed is text and not a shortcut.</summary>
    public static bool IsAnyFocused => SceneLoader.FindAll<InputField>().Any(input => input.IsFocused);

    public bool IsFocused
    {
        get;
        set
        {
            GameLoop.Current.Input.Received -= OnInput;
            if (value)
                GameLoop.Current.Input.Received += OnInput;

            field = value;
            Refresh();
            FocusChanged?.Invoke(value);
        }
    }

    protected override void OnClicked() => IsFocused = true;

    protected override void OnDisabled()
    {
        base.OnDisabled();
        IsFocused = false;
    }

    private void OnInput(InputEvent input)
    {
        if (!Rect.IsShown || (input.Kind == InputKind.PointerDown && HitTest.At(input.Position) != Owner))
        {
            IsFocused = false;
        }
        else if (input.Kind == InputKind.Text)
        {
            Text += string.Concat(input.Text.Where(Accepts).Take(MaxLength - Text.Length));
        }
        else if (input is { Kind: InputKind.KeyDown, Key: Key.Backspace } && Text.Length > 0)
        {
            Text = Text[..^1];
        }
        else if (input is { Kind: InputKind.KeyDown, Key: Key.Enter })
        {
            IsFocused = false;
            Submitted?.Invoke(Text);
        }
    }

    private void Refresh()
    {
        Label.Text = IsFocused ? Text + k_Caret : Text;
        Placeholder?.Owner.Active = Text.Length == 0 && !IsFocused;
    }
}
