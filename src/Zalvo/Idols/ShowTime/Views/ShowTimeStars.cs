namespace Zalvo.ShowTime;

/// <summary>Lets stars fly for as long as the tapping lasts.</summary>
public sealed class ShowTimeStars : Component
{
    /// <summary>Stars a second. Only the upper figure counts.</summary>
    public required Vector2 m_MinMaxEmission;
    public required ParticleEmitter[] m_ParticlesSytems;

    protected override void OnEnabled()
    {
        this.Listen(GlobalVariables.ST_ShowTimeBeginInteractions, Begin);
        this.Listen(GlobalVariables.ST_ShowTimeStopInteractions, Sucess);
    }

    private void Begin()
    {
        foreach (var stars in m_ParticlesSytems)
        {
            stars.Play();
            stars.SetRate(m_MinMaxEmission.Y);
        }
    }

    private void Sucess() => Array.ForEach(m_ParticlesSytems, stars => stars.Stop());
}
