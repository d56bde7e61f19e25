/*
 * Turns blocks of samples into JSON results by driving one native decoder. The constructor parses
 * the options, creates the decoder, adds a pseudo-word for each phone, sets the grammar that uses
 * them and starts an utterance; that order matters, since each step needs the one before.
 * AcceptWaveform feeds samples and, when speech stops, closes the utterance, stores its JSON and
 * starts the next, after which FinalResult hands out the stored text. The fields are shared
 * without a lock, so calls must not overlap, and Dispose releases both native handles.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;
using MiniGames.Platform;

namespace MiniGames.Desktop.Speech;

/// <summary>
/// One decoder held to a grammar of phrases. A sound that is none of them is taken by a loop of single phones, weighed
/// far below any phrase, and comes out as "[unk]"; without it every noise would come out as the nearest phrase. An
/// utterance ends when the decoder's voice detector no longer hears speech.
/// </summary>
internal sealed unsafe class SphinxRecognizer : ISpeechRecognizer
{
    /// <summary>The grammar's word for any other sound.</summary>
    public const string Unknown = "[unk]";

    /// <summary>
    /// Keeps the phone words apart from the dictionary's: phone "AA" becomes the word "phaa". The
    /// constructor, Grammar and Clean must all build or strip it the same way, or unknown sounds
    /// stop coming out as "[unk]".
    /// </summary>
    private const string PhonePrefix = "ph";
    private const string SearchName = "words";

    // Logarithms of the decoder's scores are in this base.
    private static readonly double LogBase = Math.Log(1.0001);

    [Cache]
    private static readonly string[] Phones =
    [
        "AA", "AE", "AH", "AO", "AW", "AY", "B", "CH", "D", "DH", "EH", "ER", "EY", "F", "G", "HH", "IH", "IY", "JH",
        "K", "L", "M", "N", "NG", "OW", "OY", "P", "R", "S", "SH", "T", "TH", "UH", "UW", "V", "W", "Y", "Z", "ZH",
    ];

    private readonly SphinxLibrary _library;
    /// <summary>
    /// Refilled for each result; entry 0 is the decoder's best hypothesis, even when its text is
    /// empty.
    /// </summary>
    private readonly List<(string Text, int Score)> _found = [];
    private nint _config;
    private nint _decoder;
    private short[] _dithered = new short[512];
    /// <summary>
    /// State of a xorshift generator, carried from block to block. It must not start at zero,
    /// because shifts and exclusive-ors would then yield zero for ever.
    /// </summary>
    private uint _noise = 2463534242;
    private bool _inSpeech;
    private int _maxAlternatives = 1;
    private string _result = "{\"text\":\"\"}";

    public SphinxRecognizer(SphinxLibrary library, SphinxModel model, int sampleRate, List<string[]> phrases)
    {
        _library = library;
        // The first entry stands where a program name would; the rest are option and value pairs.
        // The rate is written in the invariant culture so that the user's locale cannot alter it.
        string[] args =
        [
            "recogniser", "-hmm", model.Folder, "-dict", model.Dictionary, "-samprate", sampleRate.ToString(CultureInfo.InvariantCulture),
            "-bestpath", "no", "-beam", "1e-80", "-wbeam", "1e-60", "-pbeam", "1e-80", "-vad_postspeech", "20", "-wip", "1e-5",
        ];
        _config = Parse(args);
        if (_config == 0)
            throw new PlatformException("the recogniser's options were refused");

        _decoder = library.Init(_config);
        if (_decoder == 0)
        {
            // A constructor that throws leaves the caller nothing to dispose, so the options are
            // released here; the decoder handle is still 0 and is skipped.
            Dispose();
            throw new PlatformException("the acoustic model in " + model.Folder + " could not be loaded");
        }

        try
        {
            // The grammar names these words, so they must be in the decoder's dictionary before it
            // is set. Each is pronounced as its single phone.
            foreach (var phone in Phones)
                Call(library.AddWord, PhonePrefix + phone.ToLowerInvariant(), phone);
            if (Call(library.SetJsgfString, SearchName, Grammar(phrases)) < 0 || Call(library.SetSearch, SearchName) < 0)
                throw new PlatformException("the grammar was refused");
            if (library.StartUtt(_decoder) < 0)
                throw new PlatformException("the recogniser did not start");
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>
    /// Counts the best hypothesis too. It also picks the JSON's shape: 1 gives a single "text",
    /// more give an "alternatives" array.
    /// </summary>
    public void SetMaxAlternatives(int count) => _maxAlternatives = Math.Max(1, count);

    public bool AcceptWaveform(ReadOnlySpan<short> samples)
    {
        if (_decoder == 0 || samples.IsEmpty)
            return false;

        // Digital silence throws the voice detector off: a whisper of noise under the samples keeps it steady.
        if (_dithered.Length < samples.Length)
            _dithered = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            _noise ^= _noise << 13;
            _noise ^= _noise >> 17;
            _noise ^= _noise << 5;
            // The remainder is 0 to 60, so the noise runs from -30 to 30. Clamping stops a loud
            // sample from wrapping round: 32760 + 30 would be 32790 and becomes 32767.
            _dithered[i] = (short)Math.Clamp(samples[i] + (int)(_noise % 61) - 30, short.MinValue, short.MaxValue);
        }

        // The buffer may be longer than this block and hold old samples at its end, so the block's
        // own length is passed. The two zeros ask for the search to run and say that this is not a
        // whole utterance.
        fixed (short* data = _dithered)
            _library.ProcessRaw(_decoder, data, (nuint)samples.Length, 0, 0);

        var inSpeech = _library.GetInSpeech(_decoder) != 0;
        // Only the step from speech to silence counts. Blocks heard as silence, speech, speech,
        // silence return true on the fourth alone.
        var ended = _inSpeech && !inSpeech;
        _inSpeech = inSpeech;
        if (!ended)
            return false;

        // The utterance is closed before its result is read, and read before the next one starts,
        // since starting anew discards the hypothesis.
        _library.EndUtt(_decoder);
        _result = Result();
        _library.StartUtt(_decoder);
        return true;
    }

    /// <summary>
    /// Does not close an utterance still in progress: it repeats the last finished one, or the
    /// empty text before there is any.
    /// </summary>
    public string FinalResult() => _result;

    public void Dispose()
    {
        // The decoder goes before the options it was built from. Zeroing both handles makes a
        // second call harmless and lets AcceptWaveform return false afterwards.
        if (_decoder != 0)
            _library.Free(_decoder);
        if (_config != 0)
            _library.FreeArgs(_config);
        (_decoder, _config) = (0, 0);
    }

    /// <summary>The grammar as the decoder reads it: each phrase weighed alike, the loop of phones far below.</summary>
    private static string Grammar(List<string[]> phrases)
    {
        var text = new StringBuilder("#JSGF V1.0;\ngrammar words;\npublic <utterance> = ");
        var first = true;
        foreach (var words in phrases)
        {
            if (!first)
                text.Append(" | ");
            first = false;
            // Matches a phrase that is "[unk]" alone. The phrases "yes", "go left" and "[unk]"
            // give "/1/ (yes) | /1/ (go left) | /0.00001/ <unknown>".
            if (words is [Unknown])
                text.Append("/0.00001/ <unknown>");
            else
                text.Append("/1/ (").Append(string.Join(' ', words)).Append(')');
        }

        text.Append(";\n<unknown> = (");
        for (var i = 0; i < Phones.Length; i++)
            text.Append(i == 0 ? "" : " | ").Append(PhonePrefix).Append(Phones[i].ToLowerInvariant());
        return text.Append(")+;\n").ToString();
    }

    /// <summary>What the decoder heard with up to the alternatives asked for, best first, as JSON.</summary>
    private string Result()
    {
        _found.Clear();
        int best;
        var hypothesis = Clean(SphinxLibrary.Text(_library.GetHyp(_decoder, &best)));
        _found.Add((hypothesis, best));
        if (_maxAlternatives > 1)
            GatherAlternatives();

        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            if (_maxAlternatives > 1)
            {
                json.WriteStartArray("alternatives");
                var top = _found[0].Score;
                foreach (var (text, score) in _found)
                {
                    json.WriteStartObject();
                    // Scores are logarithms, so their difference is a ratio to the best. The best
                    // gets 1; one that lies 10000 lower gets exp(-10000 × ln 1.0001), about 0.368.
                    json.WriteNumber("confidence", Math.Round(Math.Clamp(Math.Exp((score - top) * LogBase), 0, 1), 3));
                    json.WriteString("text", text);
                    json.WriteEndObject();
                }

                json.WriteEndArray();
            }
            else
            {
                json.WriteString("text", hypothesis);
            }

            json.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    private void GatherAlternatives()
    {
        var nbest = _library.Nbest(_decoder);
        // The lattice repeats a text for each way of placing its words in time: a few dozen are enough to find others.
        for (var looked = 0; nbest != 0 && looked < 40 && _found.Count < _maxAlternatives; looked++)
        {
            // The iterator is advanced before each read, the first included. A 0 here means that
            // it is exhausted and already released.
            nbest = _library.NbestNext(nbest);
            if (nbest == 0)
                break;

            int score;
            var text = Clean(SphinxLibrary.Text(_library.NbestHyp(nbest, &score)));
            // Texts are compared after cleaning, so hypotheses that differ only in fillers,
            // variants or phones count as one. Skipped entries still use up the 40 looks.
            if (text.Length == 0 || _found.Exists(found => found.Text == text))
                continue;
            // Capped at the best score, so that no alternative ranks above entry 0.
            _found.Add((text, Math.Min(score, _found[0].Score)));
        }

        // Still set only when one of the loop's limits stopped it, and then the iterator is ours
        // to free.
        if (nbest != 0)
            _library.NbestFree(nbest);
    }

    /// <summary>The words of a hypothesis: fillers dropped, a run of phones as one "[unk]".</summary>
    private static string Clean(string hypothesis)
    {
        var words = new List<string>();
        foreach (var raw in hypothesis.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // Cuts a pronunciation variant's mark: "read(2)" becomes "read".
            var word = raw.IndexOf('(') is > 0 and var cut ? raw[..cut] : raw;
            if (word.StartsWith('<') || word.StartsWith('[') || word.StartsWith('+'))
                continue;
            // The remainder must be a known phone, so "phaa" counts as unknown sound while a real
            // word such as "phone" is kept. "phaa phb yes" comes out as "[unk] yes".
            if (word.StartsWith(PhonePrefix, StringComparison.Ordinal) && Array.IndexOf(Phones, word[PhonePrefix.Length..].ToUpperInvariant()) >= 0)
            {
                if (words.Count == 0 || words[^1] != Unknown)
                    words.Add(Unknown);
                continue;
            }

            words.Add(word);
        }

        return string.Join(' ', words);
    }

    private nint Parse(string[] args)
    {
        var strings = new byte*[args.Length];
        try
        {
            for (var i = 0; i < args.Length; i++)
                strings[i] = SphinxLibrary.Utf8(args[i]);
            fixed (byte** argv = strings)
                return _library.ParseArgs(0, _library.Args(), args.Length, argv, 1);
        }
        finally
        {
            // If a conversion fails midway, the entries not yet filled are null, which
            // FreeCoTaskMem ignores.
            foreach (var text in strings)
                Marshal.FreeCoTaskMem((nint)text);
        }
    }

    /// <summary>
    /// The overloads are told apart by the pointer's signature. The native copies live only until
    /// the call returns, and the library's status is passed back unjudged.
    /// </summary>
    private int Call(delegate* unmanaged<nint, byte*, byte*, int> call, string first, string second)
    {
        var a = SphinxLibrary.Utf8(first);
        var b = SphinxLibrary.Utf8(second);
        try
        {
            return call(_decoder, a, b);
        }
        finally
        {
            Marshal.FreeCoTaskMem((nint)a);
            Marshal.FreeCoTaskMem((nint)b);
        }
    }

    private int Call(delegate* unmanaged<nint, byte*, byte*, int, int> call, string first, string second)
    {
        var a = SphinxLibrary.Utf8(first);
        var b = SphinxLibrary.Utf8(second);
        try
        {
            // The final 0 tells the decoder not to update its active search for each added word;
            // the grammar is set after all of them.
            return call(_decoder, a, b, 0);
        }
        finally
        {
            Marshal.FreeCoTaskMem((nint)a);
            Marshal.FreeCoTaskMem((nint)b);
        }
    }

    private int Call(delegate* unmanaged<nint, byte*, int> call, string first)
    {
        var a = SphinxLibrary.Utf8(first);
        try
        {
            return call(_decoder, a);
        }
        finally
        {
            Marshal.FreeCoTaskMem((nint)a);
        }
    }
}
