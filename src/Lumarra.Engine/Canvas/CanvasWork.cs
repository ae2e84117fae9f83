namespace Lumarra.Engine;

/// <summary>What a canvas must redo after a change. Each kind includes those before it.</summary>
[Flags]
internal enum CanvasWork
{
    None = 0,
    Paint = 1,
    Layout = 2 | Paint,
    Tree = 4 | Layout,
}
