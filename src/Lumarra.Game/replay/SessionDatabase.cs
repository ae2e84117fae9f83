/*
 * Defines the tables of a session file and creates it with its first rows. Create runs the
 * settings, the schema and the two starting inserts over one connection and closes it before
 * returning; Session passes it to AsyncDatabase as the step that makes the file. The session_info
 * table holds a single row, which is why the triggers and Session update it without a WHERE. Each
 * insert into a record table fires a trigger that copies its order number into that row, and a
 * replay reads it back to continue the count.
 */
namespace Lumarra;

/// <summary>The file of one recorded session. Other players' games read it, so its tables and columns are fixed.</summary>
public static class SessionDatabase
{
    /// <summary>The order number of a session's first event.</summary>
    public const int FirstOrder = 1;

    /// <summary>
    /// Written to the version table, whereas ClientVersion goes into the session's info row.
    /// </summary>
    private const int Version = 7;
    private const int ClientVersion = 2;
    private const string Id = "id INTEGER NOT NULL PRIMARY KEY AUTOINCREMENT";
    /// <summary>
    /// The pose names must match RecordedPose.Columns, which the inserts and queries use. Those
    /// name their columns, so the position within a table does not matter.
    /// </summary>
    private const string PoseAndTime = "pos_x FLOAT, pos_y FLOAT, pos_z FLOAT, rot_x FLOAT, rot_y FLOAT, rot_z FLOAT, rot_w FLOAT, time FLOAT";

    /// <summary>
    /// RecordTable adds the key, order_count, the indexes and the trigger. After events 1, 2 and 3
    /// order_count is 3, and LoadInfo continues at 4. The tables debriefs and user_reports are
    /// created without a trigger, so rows in them leave the count alone.
    /// </summary>
    private static readonly string[] Schema =
    [
        "CREATE TABLE version (version INT)",
        $"""
        CREATE TABLE session_info ({Id}, uuid VARCHAR(64), scenario_name VARCHAR(64), user_name VARCHAR(64), user_password VARCHAR(64),
            user_object_id INT, operator_object_id INT, callresponder_object_id INT, client_version INT, sim_begin_at FLOAT, sim_end_at FLOAT,
            begin_at DATETIME, end_at DATETIME, name_exam VARCHAR(64), start_exam DATETIME, end_exam DATETIME, id_in_pool INT, score FLOAT,
            sketch BLOB, sketchfile TEXT, order_count INT, last_scene_object_id INT)
        """,
        .. RecordTable(
            "camera_movement", PoseAndTime, "camera_movement_order_count_trigger",
            ("camera_movement_order_count_index", "order_count"), ("camera_movement_time_index", "time")),
        .. RecordTable(
            "object_creations", $"object_id INT, prefab VARCHAR(64), object_name VARCHAR(64), user_data TEXT, {PoseAndTime}",
            "object_creations_order_count_trigger", ("object_creations_order_count_index", "order_count")),
        .. RecordTable(
            "object_destroys", $"object_id INT, {PoseAndTime}", "object_destroys_order_count_trigger",
            ("object_destroys_order_count_index", "order_count")),
        .. RecordTable(
            "object_movement", $"object_id INT, {PoseAndTime}", "object_movement_order_count_trigger",
            ("object_movement_object_id_index", "object_id"), ("object_movement_order_count_index", "order_count"),
            ("object_movement_time_index", "time")),
        .. RecordTable(
            "object_events", "object_id INT, event TEXT, time FLOAT", "object_events_order_count_trigger",
            ("object_events_object_id_index", "object_id"), ("object_events_order_count_index", "order_count")),
        .. RecordTable(
            "object_fields", "object_id INT, component TEXT, field TEXT, value_float FLOAT, value_string TEXT, value_int INT, time FLOAT",
            "object_fields_order_count_trigger",
            ("object_fields_object_id_index", "object_id"), ("object_fields_order_count_index", "order_count"), ("object_fields_time_index", "time")),
        $"CREATE TABLE debriefs ({Id}, order_count INT, message TEXT, {PoseAndTime})",
        $"CREATE TABLE user_reports ({Id}, zip_file BLOB)",
    ];

    /// <summary>A recording is thrown away at the next start, so it need not survive a crash.</summary>
    public static string[] QuickWriting { get; } = ["PRAGMA synchronous = OFF", "PRAGMA journal_mode = MEMORY"];

    /// <summary>
    /// Worked out anew at each reading, so begin_at and each later end_at get the time of their own
    /// write.
    /// </summary>
    public static string LocalTime => Time.LocalNow.ToString("yyyy-MM-dd HH:mm:ss");

    /// <exception cref="IOException">The file cannot be written.</exception>
    public static void Create(string path, string sid, string scenario, string user, float beginTime)
    {
        using var file = new SqliteFile(path, readOnly: false);
        // The settings stand before BEGIN because SQLite does not change them inside a
        // transaction. They hold for this connection only, so Session runs them again on its own.
        // One transaction for the whole schema spares a commit per statement, and a failure before
        // COMMIT leaves no half-made set of tables.
        string[] statements = [.. QuickWriting, "BEGIN", .. Schema, $"INSERT INTO version (version) VALUES ({Version})"];
        Array.ForEach(statements, statement => file.Run(statement));
        // The seven arguments fill the question marks in order, with the fixed values between
        // them. Both end times start at 0 and stay so until Session.UpdateSessionInfo first writes
        // them; order_count starts at FirstOrder, and the triggers then overwrite it.
        file.Run(
            """
            INSERT INTO session_info (uuid, scenario_name, user_name, user_password, user_object_id, callresponder_object_id, operator_object_id,
                client_version, sim_begin_at, sim_end_at, begin_at, end_at, order_count) VALUES (?, ?, ?, 'none', 0, 0, 0, ?, ?, 0, ?, 0, ?)
            """,
            sid, scenario, user, ClientVersion, beginTime, LocalTime, FirstOrder);
        file.Run("COMMIT");
    }

    // Each record table keeps the session's last order number in its info row.
    private static string[] RecordTable(string table, string columns, string trigger, params (string Name, string Column)[] indexes) =>
    [
        $"CREATE TABLE {table} ({Id}, order_count INT, {columns})",
        .. indexes.Select(index => $"CREATE INDEX {index.Name} ON {table} ({index.Column})"),
        $"CREATE TRIGGER {trigger} INSERT ON {table} BEGIN UPDATE session_info SET order_count = NEW.order_count; END",
    ];
}
