namespace Zalvo.Engine.Animation;

/// <summary>
/// A point of a <see cref="Curve"/> with the slopes on its two sides. An infinite slope holds the value until the next key.
/// </summary>
public readonly record struct CurveKey(float Time, float Value, float InTangent = 0f, float OutTangent = 0f);
