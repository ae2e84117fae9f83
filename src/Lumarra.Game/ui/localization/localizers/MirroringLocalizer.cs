namespace Lumarra;

/// <summary>A localizer that acts only when the reading direction changes.</summary>
public abstract class MirroringLocalizer : Localizer
{
    [Copied] private Dir currentDir;

    public enum Dir { LeftToRight, RightToLeft }

    /// <summary>Whether layouts are mirrored for a language: for Arabic and its variants, but not for Urdu.</summary>
    public static bool GetLangDir(LanguageCode lang) => lang is >= LanguageCode.AR and <= LanguageCode.AR_QA;

    /// <summary>Keeps the canvas's own mirroring rows and labels in step with the player's language.</summary>
    public static void MirrorCanvases()
    {
        Follow(Profile.CurrentLanguageCode);
        GenericCallBack.OnLanguageChanged += Follow;

        static void Follow(LanguageCode code) => Canvas.RightToLeft = GetLangDir(code);
    }

    public sealed override void OnLanguageChanged(LanguageCode code)
    {
        var direction = GetLangDir(code) ? Dir.RightToLeft : Dir.LeftToRight;
        if (direction == currentDir)
        {
            return;
        }

        currentDir = direction;
        Turn(direction);
    }

    protected abstract void Turn(Dir direction);
}
