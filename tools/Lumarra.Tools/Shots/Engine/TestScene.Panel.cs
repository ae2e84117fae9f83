namespace Lumarra.Tools;

internal sealed partial class TestScene
{
    private Entity BuildPanel() => root.Child("Panel");
}
