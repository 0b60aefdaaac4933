/*
 * Tints a label through a per-character callback that reads a running step counter.
 * StartAnimateVertexFadeInColors drops a fade in progress and begins again without raising the
 * event. The routine ends by calling StopAnimateVertexFadeInColors, so finishing and skipping both
 * clear the tint and raise it.
 */
namespace Tastelune.Game.Foundation;

/// <summary>Writes a text out letter by letter, with several letters fading in at any moment.</summary>
public sealed class VertexRevealAnimation(Label m_TextComponent) : Component
{
    const int Opaque = 255;

    public float FadeSpeed = 1;
    public int RolloverCharacterSpread = 10;
    public Color ColorTintFadeIn = Color.White;

    public event Action? OnCompleteAnimationFadeIn;

    public void StartAnimateVertexFadeInColors()
    {
        StopAllRoutines();
        Run(FadeIn());
    }

    /// <summary>Skips to the end.</summary>
    public void StopAnimateVertexFadeInColors()
    {
        StopAllRoutines();
        m_TextComponent.CharacterTint = null;
        OnCompleteAnimationFadeIn?.Invoke();
    }

    IEnumerator<Wait> FadeIn()
    {
        var increment = RolloverCharacterSpread > 0 ? Math.Max(Opaque / RolloverCharacterSpread, 1) : 1;
        var step = 0;
        // With a spread of 10 the increment is 25, so a letter has alpha 25 on its own step and
        // reaches 255 ten steps later, where 11 * 25 = 275 is clamped.
        int AlphaOf(int character) => Math.Clamp((step - character + 1) * increment, 0, Opaque);

        m_TextComponent.CharacterTint = character => ColorTintFadeIn.WithAlpha((float)AlphaOf(character) / Opaque);
        for (; AlphaOf(m_TextComponent.CharacterCount - 1) < Opaque; step++)
            yield return Wait.Seconds(0.25f - 0.01f * FadeSpeed);
        StopAnimateVertexFadeInColors();
    }
}
