namespace Lumarra.Content;

/// <summary>Places a scene's background music, and the button that steps through it.</summary>
public static class Radio
{
    /// <summary>The fair's playlist.</summary>
    public static RadioChanger ForFair(Entity? parent = null) => Place(parent, Music.Radio);

    /// <summary>
    /// The menu's one piece. It has a setting of its own, because the fair's track numbers mean nothing here. The ship race's menus
    /// play it too, and go on with it from here.
    /// </summary>
    public static RadioChanger ForMenu(Entity? parent = null)
    {
        var radio = Place(parent, [Music.Menu]);
        radio.key = "MenuRadio";
        (radio.audio.Loop, radio.audio.CarriesOver) = (true, true);
        return radio;
    }

    /// <summary>A round button whose icon shows whether music plays.</summary>
    public static Button RadioButton(this Entity parent, RadioChanger radio)
    {
        var button = parent.IconButton(Icons.Music, radio.OnClick, ButtonStyle.Glass);
        radio.MusicBtnImage = button.GetAllInChildren<Image>(includeInactive: true).Single(image => image.Sprite == Icons.Music);
        (radio.MusicOn, radio.MusicOff) = (Icons.Music, Icons.Mute);
        return button;
    }

    private static RadioChanger Place(Entity? parent, SoundClip[] tracks) =>
        new Entity(nameof(Radio), parent).Add(new RadioChanger { audioMixer = Mixer.Main, audios = [.. tracks.Select(clip => clip.Name)] });
}
