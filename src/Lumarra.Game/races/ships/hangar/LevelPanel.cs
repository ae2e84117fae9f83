using Lumarra;

namespace ZV.Race;

/// <summary>A level's button in the level menu.</summary>
public sealed class LevelPanel : Component, IHoverable
{
    public Label levelName = null!;
    public Image displayImage = null!;
    public Image[] stars = [];
    public Entity lockedPanel = null!;
    public Label lockedValue = null!;

    private Level? levelSO;

    public void SetLevel(Level lev)
    {
        levelSO = lev;
        (Name, levelName.Text, displayImage.Sprite) = (lev.raceName, lev.displayName, lev.displayImage);
        (lockedPanel.Active, lockedValue.Text) = (!lev.unlocked, $"{lev.starsToUnlock}");
        Require<Button>().Interactive = lev.unlocked;
        Array.ForEach(stars, star => star.Enabled = lev.unlocked);
        StarRating.Show(stars, lev.StarsCollected);
    }

    /// <summary>A race chosen here leads back to the hangar, and leaves the player's story and body as they were.</summary>
    public void GoTolevel()
    {
        if (levelSO is null)
        {
            return;
        }

        (Racing.raceName, Racing.enteredFrom) = (levelSO.raceName, Racing.Booth);
        GameManager.Instance!.selectedLevel = levelSO;
        LoadScene.Instance!.LoadByName(levelSO.sceneNameForLoad);
    }

    public void OnHoverStart(PointerEvent pointer) => GetInParents<ScrollToHovered>()?.hoverPos = Transform.LocalPosition.X;

    public void OnHoverEnd(PointerEvent pointer) { }
}
