namespace Lumarra;

/// <summary>Draws a stroke on a board by pressing on a node and dragging through others.</summary>
/// <param name="undo">What the secondary button does, and a release after a single node.</param>
internal sealed class StrokeInput(Action undo)
{
    private SphereNode? underTouch;

    public void Update(Camera? camera, NavGraphManager board)
    {
        bool held = PuzzlePointer.Held;
        if (camera is not null && held && (board.Path.Nodes.Count > 0 || Input.Pressed(PointerButton.Primary)))
        {
            if (SphereNode.UnderPointer(camera) is { } node && node != underTouch && board.nodes.Contains(node))
            {
                Touch(node, board);
            }

            board.MouseMoved();
        }

        if (Input.Released(PointerButton.Primary))
        {
            Lift(board);
        }

        if (Input.Released(PointerButton.Secondary))
        {
            undo();
            DropLoneNode(board);
        }
    }

    private void Touch(SphereNode node, NavGraphManager board)
    {
        underTouch.Live?.DoOnMouseExit();
        underTouch = node;
        if (!board.AddNode(node))
        {
            node.Preview();
        }
        else if (board.Path.HasNode(node))
        {
            // A step can clear the whole board, and then the node stays at rest.
            node.Select();
        }
    }

    private void Lift(NavGraphManager board)
    {
        if (underTouch.Live is { } node && board.nodes.Contains(node))
        {
            if (board.Path.HasNode(node) || board.CheckNode(node))
            {
                node.DeSelect();
            }
            else
            {
                node.ReSet();
            }
        }

        underTouch = null;
        DropLoneNode(board);
        board.RemoveLine();
    }

    private void DropLoneNode(NavGraphManager board)
    {
        if (board.Path.Nodes.Count == 1)
        {
            undo();
        }
    }
}
