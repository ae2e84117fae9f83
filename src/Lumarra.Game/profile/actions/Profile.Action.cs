namespace Lumarra;

public sealed partial class Profile
{
    /// <summary>A record of the action log: the name of its class, its date, then its own fields. The server reads this.</summary>
    public abstract class Action
    {
        public long ClientDate = UnixTimeNow;

        public static long UnixTimeNow => TIMEUTILS.UnixTimeNow;

        public static DateTime FromUnixTime(long milliseconds) => TIMEUTILS.UnixTimeStampToDateTime(milliseconds);

        protected virtual bool EndsLogLine => false;

        public override string ToString() => $"{GetType().Name} ClientDate : {ClientDate}{(EndsLogLine ? "\n" : "")}";

        public void Write(BinaryWriter writer)
        {
            writer.Write(GetType().Name);
            Layout(new RecordFields(writer).Field(ref ClientDate));
        }

        public void Read(BinaryReader reader)
        {
            reader.ReadString();
            Layout(new RecordFields(reader).Field(ref ClientDate));
        }

        /// <summary>Names the kind's own fields in their stored order.</summary>
        protected virtual RecordFields Layout(RecordFields fields) => fields;
    }
}
