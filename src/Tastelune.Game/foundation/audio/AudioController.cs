namespace Tastelune.Game.Foundation;

/// <summary>Music and effects behind the player's switches, so that a channel that is off is silent everywhere.</summary>
public sealed class AudioController : Singleton<AudioController>
{
    const string MusicKey = "music_audio";
    const string SfxKey = "sfx_audio";
    const string VibrationKey = "vibration";

    readonly AudioSource sfxSource = Runtime.Current.Audio.CreateSource();
    readonly AudioSource musicSource = Runtime.Current.Audio.CreateSource();
    bool isSfxMute;
    bool isMusicMute;
    bool isVibrationOff;

    /// <summary>A haptic pulse is due. No desktop can play one, so the game itself does not listen.</summary>
    public event Action? Vibrated;

    public bool Music
    {
        get => IsOn(MusicKey);
        set
        {
            Store(MusicKey, value);
            if (value)
                musicSource.Play();
            else
                musicSource.Stop();
        }
    }

    public bool SFX
    {
        get => IsOn(SfxKey);
        set => Store(SfxKey, value);
    }

    public bool Vibration
    {
        get => IsOn(VibrationKey);
        set => Store(VibrationKey, value);
    }

    public bool IsMusicPlaying => musicSource.IsPlaying;

    public void ResetAudio() => (isMusicMute, isSfxMute, isVibrationOff) = (!Music, !SFX, !Vibration);

    /// <summary>Each sound effect as it is asked for, whether or not the effects are switched on.</summary>
    public event Action<string>? SfxAsked;

    public void PlaySfx(string clip)
    {
        SfxAsked?.Invoke(clip);
        if (!isSfxMute)
            sfxSource.PlayOneShot(clip);
    }

    /// <summary>With the music off, the clip stays ready for when it is switched on.</summary>
    public void PlayMusic(string clip, bool isLoop)
    {
        (musicSource.Clip, musicSource.Loop) = (clip, isLoop);
        if (!isMusicMute)
            musicSource.Play();
    }

    public void PauseMusic() => musicSource.Pause();

    public void UnPauseMusic() => musicSource.UnPause();

    public void MuteMusic()
    {
        sfxSource.Pause();
        musicSource.Pause();
    }

    public void UnMuteMusic()
    {
        if (!isSfxMute)
            sfxSource.UnPause();
        if (!isMusicMute)
            musicSource.UnPause();
    }

    public void Vibrate()
    {
        if (!isVibrationOff)
            Vibrated?.Invoke();
    }

    protected override void Awake()
    {
        ResetAudio();
        Runtime.Current.Audio.Preload("sfx/");
    }

    static bool IsOn(string setting) => Settings.GetInt(setting, 1) == 1;

    void Store(string setting, bool on)
    {
        Settings.SetInt(setting, on ? 1 : 0);
        ResetAudio();
    }
}
