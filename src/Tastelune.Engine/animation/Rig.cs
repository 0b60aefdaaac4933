namespace Tastelune.Engine;

/// <summary>A cut-out figure: the parts of a layered picture, moved by clips on two tracks. It is drawn at its own size.</summary>
public sealed class Rig : Graphic
{
    readonly string art;
    readonly ArtFile? file;
    readonly IReadOnlyDictionary<string, RigClip>? clips;
    readonly Track[] tracks = [new(), new()];
    readonly Bone[] bones;

    /// <param name="art">The picture, without a skin.</param>
    /// <param name="clip">A clip to loop from the start.</param>
    public Rig(string art, string? clip = null)
    {
        this.art = art;
        file = Art.Find(art)?.File;
        clips = file?.Clips is { } name ? RigClip.Load(name) : null;
        bones = [.. (file?.Parts ?? []).Select(part => new Bone(part))];
        foreach (var bone in bones)
            bone.Parent = Array.Find(bones, other => other.Part.Name == bone.Part.Parent);
        if (clip is not null)
            Play(clip);
    }

    /// <summary>A clip has reached its end; a looping one reports every loop.</summary>
    public event Action<string>? Completed;

    /// <summary>A clip has passed one of its named events.</summary>
    public event Action<string>? EventReached;

    public string? Skin
    {
        get;
        set
        {
            field = value;
            foreach (var bone in bones)
                bone.Picture = null;
        }
    }

    public float Speed { get; set; } = 1;
    public bool Mirrored { get; set; }
    public bool Grey { get; set; }

    /// <summary>Keeps it moving while the game is frozen, as on a popup.</summary>
    public bool UsesRealTime { get; set; }

    public string? CurrentClip => tracks[0].Name;

    public bool Has(string clip) => clips?.ContainsKey(clip) == true;

    /// <summary>Where a named point of the picture lies from the node's origin.</summary>
    public Vector2 Mark(string mark) => Art.Mark(art, mark) + Node.Rect.Center;

    /// <summary>
    /// Starts a clip from its beginning. One that does not loop holds its last pose, or goes on to loop
    /// <paramref name="then"/>.
    /// </summary>
    public void Play(string clip, bool loop = true, int track = 0, string? then = null)
    {
        var found = clips?.GetValueOrDefault(clip);
        if (found is null)
            Content.ReportMissing("animation", $"{clip} of {art}");
        tracks[track] = new Track { Name = clip, Clip = found, Loops = loop && then is null, Then = then };
    }

    /// <summary>Gives one part a skin of its own, whatever <see cref="Skin"/> is. A part that the rig lacks is skipped.</summary>
    public void SetPartSkin(string part, string skin)
    {
        if (Array.Find(bones, bone => bone.Part.Name == part) is { } found)
            (found.Skin, found.Picture) = (skin, null);
    }

    public void ClearTrack(int track) => tracks[track] = new Track();

    protected internal override void Update()
    {
        var step = (UsesRealTime ? Time.RealDelta : Time.Delta) * Speed;
        for (var index = 0; index < tracks.Length; index++)
        {
            var track = tracks[index];
            if (track.Clip is not { } clip || track.HasEnded || step <= 0)
                continue;
            var before = track.Time;
            track.Time += step;
            foreach (var (time, name) in clip.Events)
            {
                if (time >= before && time < track.Time)
                    EventReached?.Invoke(name);
            }
            if (track.Time < clip.Duration)
                continue;

            track.HasEnded = !track.Loops;
            track.Time = track.Loops && clip.Duration > 0 ? track.Time % clip.Duration : clip.Duration;
            if (track.Then is not null && tracks[index] == track)
                Play(track.Then, track: index);
            Completed?.Invoke(track.Name!);
        }
    }

    internal override void Prepare(PictureLoad load)
    {
        foreach (var bone in bones)
            load.Add(KeyOf(bone), Zoom);
    }

    internal override void Draw(Painter painter)
    {
        if (file is null || !painter.CanSee(Node.Rect.Grow(file.Size / 2)))
            return;
        var whole = Rect.Around(Vector2.Zero, file.Size);
        var world = Matrix3x2.CreateScale(Mirrored ? -1 : 1, 1) * Matrix3x2.CreateTranslation(Node.Rect.Center) * painter.World;
        foreach (var bone in bones)
            Pose(bone);
        foreach (var bone in bones)
        {
            var (matrix, alpha) = (bone.Matrix, bone.Alpha);
            for (var above = bone.Parent; above is not null; above = above.Parent)
                (matrix, alpha) = (matrix * above.Matrix, alpha * above.Alpha);

            // Hidden parts are asked for too, so that they are ready when a clip shows them.
            var sprite = painter.Sprites.Get(KeyOf(bone));
            if (alpha <= 0)
            {
                sprite.Request(Zoom);
            }
            else if (sprite.At(Zoom) is { } shown)
            {
                painter.World = matrix * world;
                var area = new Rect(whole.PointAt(shown.Area.Min), whole.PointAt(shown.Area.Max));
                painter.Quad(shown.Texture, area, Painter.Whole, Color.WithAlpha(Color.A * alpha));
            }
        }
    }

    private protected override void OnBound()
    {
        if (Node.Size == Vector2.Zero)
            Node.Size = file?.Size ?? Vector2.Zero;
    }

    SpriteKey KeyOf(Bone bone) => new(bone.Picture ??= Art.Find($"{Skinned(bone.Skin ?? Skin)}#{bone.Part.Name}")!, Grey);

    string Skinned(string? skin) => skin is null ? art : $"{art}@{skin}";

    void Pose(Bone bone)
    {
        var pose = new PartPose(Vector2.Zero, Rotation: 0, Vector2.One, Alpha: 1, Shown: !bone.Part.Hidden);
        foreach (var track in tracks)
            track.Clip?.Apply(bone.Part.Name, track.Time, ref pose);
        bone.Matrix = Matrix3x2.CreateTranslation(-bone.Part.Pivot)
            * Node.Compose(bone.Part.Pivot + pose.Offset, pose.Rotation, pose.Scale);
        bone.Alpha = pose.Shown ? pose.Alpha : 0;
    }

    sealed class Track
    {
        public string? Name { get; init; }
        public RigClip? Clip { get; init; }
        public bool Loops { get; init; }
        public string? Then { get; init; }
        public float Time { get; set; }
        public bool HasEnded { get; set; }
    }

    sealed class Bone(ArtPart part)
    {
        public ArtPart Part => part;
        public Bone? Parent { get; set; }
        public string? Skin { get; set; }
        public Picture? Picture { get; set; }
        public Matrix3x2 Matrix { get; set; }
        public float Alpha { get; set; }
    }
}
