/*
 * Gives fields of different types one Vector4 form, so that the controller can blend, copy and
 * send them in a single loop. Each entry holds a delegate that returns a reference to its field;
 * Read and Write both go through it, on whichever look is passed in.
 */
namespace Zalvo.Visual;

/// <summary>
/// One field of a look, read and written as a shader sees it: a colour is four numbers, and a number is the first of four.
/// </summary>
internal abstract record LookParameter(EnvironmentColor Id, LookReceivers Receivers, string Property, LookChange Change)
{
    /// <summary>
    /// Returning by reference lets one lambda serve for reading and for assigning.
    /// </summary>
    public delegate ref T Field<T>(EnvironmentVisualData look);

    public abstract Vector4 Read(EnvironmentVisualData look);

    public abstract void Write(EnvironmentVisualData look, Vector4 value);

    /// <summary>
    /// A colour has no choice of change: it blends even when the look limits the change to colours.
    /// </summary>
    public sealed record Tint(EnvironmentColor Id, Field<Colour> In, LookReceivers Receivers, string Property)
        : LookParameter(Id, Receivers, Property, LookChange.Blend)
    {
        public override Vector4 Read(EnvironmentVisualData look) => In(look).ToVector();

        public override void Write(EnvironmentVisualData look, Vector4 value) => In(look) = Colour.FromVector(value);
    }

    public sealed record Number(
        EnvironmentColor Id, Field<float> In, LookReceivers Receivers, string Property, LookChange Change = LookChange.Blend)
        : LookParameter(Id, Receivers, Property, Change)
    {
        public override Vector4 Read(EnvironmentVisualData look) => Vector4.CreateScalar(In(look));

        public override void Write(EnvironmentVisualData look, Vector4 value) => In(look) = value.X;
    }

    public sealed record Whole(EnvironmentColor Id, Field<int> In) : LookParameter(Id, LookReceivers.None, "", LookChange.SwitchIfFull)
    {
        public override Vector4 Read(EnvironmentVisualData look) => Vector4.CreateScalar(In(look));

        /// <summary>
        /// The cast drops the fraction, so 0.9 is stored as 0; hence the kind is fixed to
        /// SwitchIfFull.
        /// </summary>
        public override void Write(EnvironmentVisualData look, Vector4 value) => In(look) = (int)value.X;
    }
}
