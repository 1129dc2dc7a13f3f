namespace VornaBox.Shell.Settings;

/// <summary>Plays the menu track that the player chose.</summary>
public sealed class MusicHandler : Component
{
    private const int DefaultTrack = 15;

    private MusicData? music;

    /// <summary>A track's index is its id in the record.</summary>
    public static IReadOnlyList<MusicData> musicList { get; } =
        [.. Enumerable.Range(0, 16).Select(id => new MusicData($"menu_{id:00}", $"music-{id:00}"))];

    public static Signal<int> OnUpdateButtons { get; } = new();

    /// <summary>Chooses a track.</summary>
    public static Signal<int> OnSelectDefault { get; } = new();

    /// <summary>Returns to the chosen track after other music.</summary>
    public static Signal OnPlay { get; } = new();

    protected override void OnCreate()
    {
        Listen(OnSelectDefault, Select);
        Listen(OnPlay, PlayMusic);
    }

    protected override void OnStart() => OnSelectDefault.Raise(GameManager.instance.Js.Music);

    private void Select(int id)
    {
        if (id < 0 || id >= musicList.Count)
            id = DefaultTrack;
        GameManager.instance.Js.Music = id;
        music = musicList[id];
        PlayMusic();
        OnUpdateButtons.Raise(id);
    }

    private void PlayMusic()
    {
        if (music != null)
            App.Audio.PlayMusic(music.audioClip);
    }
}
