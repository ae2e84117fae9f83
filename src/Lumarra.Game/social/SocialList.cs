namespace Lumarra;

/// <summary>A list of something that the social client holds. It is rebuilt when it is shown, and on a welcome while it shows.</summary>
public abstract class SocialList<T> : UIInfiniteScroller<T> where T : class
{
    protected abstract void Load();

    protected override void OnEnable()
    {
        base.OnEnable();
        SocialController.OnWelcome += Load;
        GenericCallBack.OnLanguageChanged += Refill;
        Load();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        SocialController.OnWelcome -= Load;
        GenericCallBack.OnLanguageChanged -= Refill;
    }

    private void Refill(LanguageCode language) => Scroll.Refresh();
}
