/*
 * Turns the progress held by `PlayerData` into bytes and back, leaving the disk access to that
 * class. `Write` lays out a fixed graph of numbered records: the root, its two maps, then their
 * four arrays, tied together by references. `Read` decodes such bytes, checks the root's class
 * name and rebuilds both dictionaries through `Map`. Most failures come back as null with a
 * reason, on which `PlayerData.LoadData` moves the file aside and starts afresh, so both
 * directions must agree on class and member names.
 */
using System.Formats.Nrbf;
using System.Text;

namespace MiniGames.Games.Puzzle.OneLine;

/// <summary>
/// The progress file's bytes: one record of the progress class in the binary record format of the platform's object
/// serializer. Each map is a record of two arrays, its keys and its values in the same order. Reading goes through a
/// decoder that only takes records apart and never makes objects of the types they name.
/// </summary>
public static class ProgressFile
{
    /// <summary>The file's name in the data folder.</summary>
    public const string Name = "userInfo3.dat";

    /// <summary>Where a file that cannot be read is put aside.</summary>
    public const string DamagedName = Name + ".damaged";

    private const string Library = "MiniGames";
    private const string Namespace = "MiniGames.Games.Puzzle.OneLine.";
    /// <summary>
    /// These names are data in the file, not lookups of C# types: `PlayerDataObj` is not nested in
    /// `PlayerData`, yet the name says so. `Read` compares this one exactly, so changing it makes
    /// existing files unreadable.
    /// </summary>
    private const string RootClass = Namespace + "PlayerData+PlayerDataObj";
    private const string TextMapClass = Namespace + "PlayerData+WorldTexts";
    private const string NumberMapClass = Namespace + "PlayerData+WorldNumbers";

    /// <summary>
    /// Markers that open each record, set by the format. They must stay typed as byte, since that
    /// picks the one-byte overload of `BinaryWriter.Write`; an int would put out four bytes and
    /// shift everything after it.
    /// </summary>
    private const byte SerializedStreamHeader = 0;
    private const byte ClassWithMembersAndTypes = 5;
    private const byte BinaryObjectString = 6;
    private const byte MemberReference = 9;
    private const byte MessageEnd = 11;
    private const byte BinaryLibrary = 12;
    private const byte ArraySinglePrimitive = 15;
    private const byte ArraySingleString = 17;

    /// <summary>
    /// Codes for a member's type in a class header. `Int32` is the further code that says which
    /// primitive is meant.
    /// </summary>
    private const byte PrimitiveType = 0;
    private const byte ClassType = 4;
    private const byte StringArrayType = 6;
    private const byte PrimitiveArrayType = 7;
    private const byte Int32 = 8;

    /// <summary>
    /// Records share one range of ids, so with 2 taken here the objects use 1 and then 3 upwards.
    /// </summary>
    private const int LibraryId = 2;

    /// <summary>The bytes of a record.</summary>
    public static byte[] Write(PlayerDataObj data)
    {
        using var stream = new MemoryStream();
        using (var writer = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true))
        {
            var (crossKeys, crossValues) = Split(data.Levelcross);
            var (unlockKeys, unlockValues) = Split(data.CurrentLevel);

            writer.Write(SerializedStreamHeader);
            // The stream header carries the root's id, 1, then a header id of -1 and the format
            // version, 1.0.
            writer.Write(1);
            writer.Write(-1);
            writer.Write(1);
            writer.Write(0);

            writer.Write(BinaryLibrary);
            writer.Write(LibraryId);
            writer.Write(Library);

            ClassHeader(writer, 1, RootClass, ["levelcross", "currentLevel", "totalhints"], [ClassType, ClassType, PrimitiveType]);
            // After the type codes come details in member order, for the types that need them: a
            // class gives its name and library, a primitive its kind. The class's own library id
            // closes the header, and the member values follow.
            writer.Write(TextMapClass);
            writer.Write(LibraryId);
            writer.Write(NumberMapClass);
            writer.Write(LibraryId);
            writer.Write(Int32);
            writer.Write(LibraryId);
            // Both maps are written further down, so these references point forward; the hint
            // count, a primitive, stands here directly without a marker.
            Reference(writer, 3);
            Reference(writer, 4);
            writer.Write(data.Totalhints);

            ClassHeader(writer, 3, TextMapClass, ["keys", "values"], [PrimitiveArrayType, StringArrayType]);
            // Only the keys need a detail, as a string array has none. The number map below writes
            // two, one for each of its integer arrays.
            writer.Write(Int32);
            writer.Write(LibraryId);
            Reference(writer, 5);
            Reference(writer, 6);

            ClassHeader(writer, 4, NumberMapClass, ["keys", "values"], [PrimitiveArrayType, PrimitiveArrayType]);
            writer.Write(Int32);
            writer.Write(Int32);
            writer.Write(LibraryId);
            Reference(writer, 7);
            Reference(writer, 8);

            Numbers(writer, 5, crossKeys);
            writer.Write(ArraySingleString);
            writer.Write(6);
            writer.Write(crossValues.Length);
            // Ids 1 to 8 are taken, and each string is a record with its own id: two worlds give 9
            // and 10.
            var id = 9;
            foreach (var value in crossValues)
            {
                writer.Write(BinaryObjectString);
                writer.Write(id++);
                writer.Write(value);
            }

            Numbers(writer, 7, unlockKeys);
            Numbers(writer, 8, unlockValues);
            writer.Write(MessageEnd);
        }

        return stream.ToArray();
    }

    /// <summary>The record in a file's bytes, or null, with the reason, when they hold none that this game wrote.</summary>
    public static PlayerDataObj? Read(byte[] bytes, out string? problem)
    {
        try
        {
            using var stream = new MemoryStream(bytes, writable: false);
            var root = NrbfDecoder.DecodeClassRecord(stream);
            if (root.TypeName.FullName != RootClass)
            {
                problem = $"it holds a {root.TypeName.FullName}";
                return null;
            }

            // The cast fails if the array holds another element type, and the catch below turns
            // that into a null result.
            var crossed = Map(root.GetClassRecord("levelcross"), values => ((SZArrayRecord<string>)values).GetArray());
            var unlocked = Map(root.GetClassRecord("currentLevel"), values => ((SZArrayRecord<int>)values).GetArray());
            problem = null;
            var texts = new Dictionary<int, string>();
            foreach (var (key, value) in crossed)
                texts[key] = value ?? "0";
            // A missing hint count throws here, after `problem` was cleared; the catch then sets
            // it again.
            return new PlayerDataObj(texts, unlocked, root.GetInt32("totalhints"));
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            problem = exception.Message;
            return null;
        }
    }

    private static Dictionary<int, T> Map<T>(ClassRecord? record, Func<ArrayRecord, T[]> values)
    {
        if (record is null)
            throw new InvalidDataException("A map of the progress is missing.");
        var keys = ((SZArrayRecord<int>)(record.GetArrayRecord("keys") ?? throw new InvalidDataException("A map has no keys."))).GetArray();
        var items = values(record.GetArrayRecord("values") ?? throw new InvalidDataException("A map has no values."));
        if (keys.Length != items.Length)
            throw new InvalidDataException("A map's keys and values differ in number.");

        // A key that occurs twice keeps its last value.
        var map = new Dictionary<int, T>();
        for (var i = 0; i < keys.Length; i++)
            map[keys[i]] = items[i];
        return map;
    }

    private static (int[] Keys, T[] Values) Split<T>(IReadOnlyDictionary<int, T> map)
    {
        // Sorting fixes the order, so equal maps give equal bytes: worlds 2 and 1 holding "0,1"
        // and "0" become keys 1, 2 and values "0", "0,1".
        var keys = map.Keys.Order().ToArray();
        return (keys, [.. keys.Select(key => map[key])]);
    }

    /// <summary>
    /// Writes the part all class records share; `types` needs one code per member, in the same
    /// order. The caller must go on with the details, library id and values.
    /// </summary>
    private static void ClassHeader(BinaryWriter writer, int id, string name, string[] members, byte[] types)
    {
        writer.Write(ClassWithMembersAndTypes);
        writer.Write(id);
        writer.Write(name);
        writer.Write(members.Length);
        foreach (var member in members)
            writer.Write(member);
        writer.Write(types);
    }

    private static void Reference(BinaryWriter writer, int id)
    {
        writer.Write(MemberReference);
        writer.Write(id);
    }

    private static void Numbers(BinaryWriter writer, int id, int[] values)
    {
        writer.Write(ArraySinglePrimitive);
        writer.Write(id);
        writer.Write(values.Length);
        writer.Write(Int32);
        foreach (var value in values)
            writer.Write(value);
    }
}
