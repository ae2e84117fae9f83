namespace Lumarra;

/// <summary>A branch in a scene's wiring: compares a <see cref="GameVar"/> with a number and raises one of two events.</summary>
public sealed class GameVarChecker : Component
{
    public enum CheckType { None, IsTrue, IsFalse, Equal, LEqual, GEqual, Less, Greater }

    public GameVar gameVar = null!;
    public CheckType checkType;
    public int arg;
    public Signal OnSuccess = new();
    public Signal OnFail = new();

    public void Check()
    {
        if (checkType != CheckType.None)
        {
            (Holds(gameVar.val) ? OnSuccess : OnFail).Raise();
        }
    }

    private bool Holds(int val) => checkType switch
    {
        CheckType.IsTrue => val != 0,
        CheckType.IsFalse => val == 0,
        CheckType.Equal => val == arg,
        CheckType.LEqual => val <= arg,
        CheckType.GEqual => val >= arg,
        CheckType.Less => val < arg,
        CheckType.Greater => val > arg,
        _ => false,
    };
}
