namespace Zalvo.Engine.UI;

/// <summary>A value from 0 to 1 shown as a filled image. When not interactable it is a plain bar, which the pointer goes through.</summary>
public sealed class Slider : Control, IDragListener
{
    public event Action<float>? Changed;

    public required Image FillImage { get; init; }

    public float Value
    {
        get => FillImage.Fill;
        set
        {
            var before = Value;
            FillImage.Fill = value;
            if (Value != before)
                Changed?.Invoke(Value);
        }
    }

    public override bool TakesPointer => Interactable;

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsUsable)
            Value = FillImage.Rect.FromScreen(pointer.Position).X / FillImage.Rect.Size.X;
    }
}
