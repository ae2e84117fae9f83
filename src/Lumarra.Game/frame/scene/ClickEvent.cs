namespace Lumarra;

/// <summary>Answers a click on its own collider, seen through the player's camera and whatever stands in between.</summary>
public sealed class ClickEvent : Component
{
    public bool InvokeOnce;
    public float distance = 100;
    public Signal onClicked = new();
    public bool clicked;

    private Collider col = null!;
    private Camera? kamera;


    protected override void OnStart()
    {
        col = Require<Collider>();
        kamera = PlayerController.Instance.Live?.Camera;
    }

    protected override void OnUpdate()
    {
        if (InvokeOnce && clicked)
        {
            Enabled = false;
        }
        else if (Input.Pressed(PointerButton.Primary) && kamera.Exists && col.CastRay(kamera.ScreenToRay(Input.Pointer), out _, distance))
        {
            onClicked.Raise();
            clicked = true;
        }
    }
}
