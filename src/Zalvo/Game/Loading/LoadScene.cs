/*
 * Runs once from start to end as a single routine: the logo is animated frame by frame, and only
 * then is the next scene loaded, with the splash kept up until that scene is there.
 */
namespace Zalvo;

/// <summary>The splash: fades and scales the logo in, then loads the next scene beside it and removes itself.</summary>
public sealed class LoadScene : Component
{
    public required string m_SceneToLoad;
    public required Image m_ImgLogo;
    public required Curve m_FadeAnimationCurve;
    public required Curve m_ScaleAnimationCurve;
    public float m_FadeDuration = 1.5f;
    public float m_ScaleDuration = 3f;
    public float m_InitialScale = 0.8f;

    protected override void OnStarted() => StartRoutine(Splash());

    private IEnumerator<Wait> Splash()
    {
        // The longer duration decides. With 1.5 and 3, the fade curve is asked for values up to 2
        // while the scaling finishes.
        for (float time = 0f; time < Math.Max(m_FadeDuration, m_ScaleDuration); time += Time.Delta)
        {
            ShowLogoAt(time);
            yield return Wait.Frame;
        }

        SceneLoader.LoadAdditive(m_SceneToLoad);
        // Removing the splash any sooner would leave a gap before the new scene shows.
        yield return Wait.Until(() => SceneLoader.IsLoaded(m_SceneToLoad));
        Owner.Destroy();
    }

    private void ShowLogoAt(float time)
    {
        m_ImgLogo.Colour = Colour.Lerp(Colour.Clear, Colour.White, m_FadeAnimationCurve.Evaluate(time / m_FadeDuration));
        m_ImgLogo.Owner.LocalScale = new Vector3(Maths.Lerp(m_InitialScale, 1f, m_ScaleAnimationCurve.Evaluate(time / m_ScaleDuration)));
    }
}
