namespace Tastelune.Game.Online;

/// <summary>A two-state switch drawn as a slider: its handle, its track and a caption for each state.</summary>
public sealed class SliderController : Component
{
    public required Image handle { get; init; }
    public required Image backgroundSlider { get; init; }

    /// <summary>The handle's looks, off and on.</summary>
    public required string[] handleSprites { get; init; }

    /// <summary>The track's looks, off and on.</summary>
    public required string[] bgSliderSprites { get; init; }

    /// <summary>The off caption, then the on caption.</summary>
    public required Node[] statusTexts { get; init; }

    /// <summary>Where the handle rests, off and on, along the track.</summary>
    public required float[] handlePlaces { get; init; }

    public float Value { get; private set; }

    public void SetSlideValue(float value) => OnValueChanged(value);

    public void OnValueChanged(float value)
    {
        Value = value;
        var state = value < 0.5f ? 0 : 1;
        (handle.Picture, backgroundSlider.Picture) = (handleSprites[state], bgSliderSprites[state]);
        handle.Node.Position = handle.Node.Position with { X = handlePlaces[state] };
        statusTexts[0].SetActive(state == 0);
        statusTexts[1].SetActive(state == 1);
    }
}
