using System.Buffers.Binary;

namespace Lumarra;

public static partial class SaveGameSystem
{
    /// <summary>The description of one save, kept in a file beside it.</summary>
    public sealed class SaveInfo
    {
        private const int Version = 5;

        public int saveId;
        public string title = "";

        /// <summary>Local time.</summary>
        public DateTime time;
        public string sceneName = "";
        public bool isAutoSave;
        public bool isTemp;
        public int autoSaveIndex;

        /// <summary>Higher for a save made later, whatever the clock said; 0 for one described before this was kept.</summary>
        public long made;

        /// <summary>Set when the description was found under another save's number.</summary>
        public bool IsSwapped { get; internal set; }

        // Read as far as the scene: enough for a damaged description to be loaded.
        private bool named;

        public void Save(BinaryWriter writer)
        {
            writer.Write(Version);
            writer.Write(saveId);
            writer.Write(title);
            writer.Write(time.Ticks);
            writer.WriteString(sceneName);
            writer.Write(isAutoSave);
            writer.Write(isTemp);
            writer.Write(autoSaveIndex);
            writer.Write(made);
        }

        /// <summary>Whether a description can be read and ends where its fields do. A newer layout is not judged.</summary>
        public static bool IsWhole(byte[] file)
        {
            using var reader = new BinaryReader(new MemoryStream(file));
            if (file.Length >= 4 && reader.ReadInt32() > Version)
            {
                return true;
            }

            reader.BaseStream.Position = 0;
            new SaveInfo().Load(reader);
            return reader.BaseStream.Position == file.Length;
        }

        /// <summary>Whether a description is of a later layout than this version reads.</summary>
        public static bool IsNewer(byte[] file) => file.Length >= 4 && BinaryPrimitives.ReadInt32LittleEndian(file) > Version;

        /// <summary>The description that the bytes hold; null when they hold none that this version reads.</summary>
        public static SaveInfo? Read(byte[] file)
        {
            var info = new SaveInfo();
            return PlayerFiles.Reads(() =>
            {
                info.Load(new BinaryReader(new MemoryStream(file)));
                return true;
            }) ? info : null;
        }

        /// <summary>A damaged description as a whole one, when it can be read as far as the scene it names.</summary>
        public static byte[]? Salvage(byte[] file)
        {
            var info = new SaveInfo();
            if (!PlayerFiles.Reads(() =>
            {
                info.Load(new BinaryReader(new MemoryStream(file)));
                return true;
            }) && !info.named)
            {
                return null;
            }

            return SaveRecord.Bytes(info.Save);
        }

        public void Load(BinaryReader reader)
        {
            int version = reader.ReadInt32();
            if (version > Version)
            {
                throw new InvalidDataException("unsupported info version: " + version);
            }

            saveId = reader.ReadInt32();
            title = reader.ReadString();
            long ticks = reader.ReadInt64();
            time = ticks >= 0 && ticks <= DateTime.MaxValue.Ticks ? new DateTime(ticks) : throw new InvalidDataException("no such date");
            sceneName = reader.ReadString();
            named = true;
            isAutoSave = version >= 2 && reader.ReadBoolean();
            isTemp = version >= 3 && reader.ReadBoolean();
            autoSaveIndex = version >= 4 ? reader.ReadInt32() : 0;
            made = version >= 5 ? reader.ReadInt64() : 0;
        }
    }
}
