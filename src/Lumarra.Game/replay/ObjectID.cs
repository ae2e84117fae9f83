namespace Lumarra;

/// <summary>Makes an object part of a session: live, it records the object and its mirrored fields; on a ghost, it plays them back.</summary>
public sealed partial class ObjectID : Component
{
    /// <summary>The ghost template that shows this object in a replay; without one it is recorded but not shown.</summary>
    public string TemplateName = "";

    private bool isLive;

    public static HashSet<ObjectID> Objects { get; } = [];

    public int ID { get; private set; }

    public Session? Session { get; private set; }

    public int RealID => Session.Live?.GetRealID(ID) ?? ID;

    /// <summary>True on a ghost, whose components then take the mirrored values in place of running their own rules.</summary>
    public bool IsReplayed { get; private set; }

    public static ObjectID? FindByID(int id) => Objects.FirstOrDefault(other => other.ID == id);

    public bool Equals(ObjectID? other) => other.Exists && other.ID == ID;

    public Steps WaitForSession()
    {
        while (!isLive && !IsReplayed)
        {
            yield return Wait.EndOfFrame;
        }
    }

    public void CreatedFromSessionWithID(Session session, int id) => (Session, IsReplayed, ID) = (session, true, id + session.ObjIdMin);

    protected override void OnEnable() => Objects.Add(this);

    protected override void OnStart() => JoinIfPossible();

    protected override void OnUpdate()
    {
        JoinIfPossible();
        if (Session.Live?.DB is not { } database)
        {
            return;
        }

        if (isLive)
        {
            RecordChanges();
        }
        else
        {
            SelectFields(database, Session!.ReplayTime);
        }
    }

    protected override void OnDisable()
    {
        fieldSelect?.Cancel();
        CancelFieldWrites();
        Objects.Remove(this);
    }

    protected override void OnDestroy()
    {
        if (isLive && Session.Exists)
        {
            Session.AddAction(new Action_ObjectDestroy(Session, ID, RecordedPose.Of(Transform)));
        }
    }

    private void JoinIfPossible()
    {
        if (!isLive && !IsReplayed && SessionController.Instance.Live?.Current.Live is { } session)
        {
            (Session, ID, isLive) = (session, session.NextObjectID, true);
            session.AddAction(new Action_ObjectCreation(session, ID, TemplateName, Name, RecordedPose.Of(Transform), ""));
        }
    }
}
