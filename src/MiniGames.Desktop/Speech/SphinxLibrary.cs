/*
 * Opens the two native speech libraries and turns their exports into typed function pointers. Load
 * does this under a lock on the first call and keeps either the bound instance or the reason for
 * failure in static fields, which later calls answer from. Callers then invoke the pointers
 * directly, with native objects passed as nint handles, text handed in through Utf8 and read back
 * through Text. The pointers check nothing, so handle lifetimes and the freeing of strings rest
 * with the caller. Nothing here unloads the libraries, which keeps the pointers valid after Load
 * returns.
 */
using System.Runtime.InteropServices;

namespace MiniGames.Desktop.Speech;

/// <summary>
/// The recogniser's calls, bound by hand from the system's two libraries when voice is first chosen, so that a machine
/// without them only loses voice. Every call after <see cref="Load"/> is made from the recogniser's own thread.
/// </summary>
internal sealed unsafe class SphinxLibrary
{
    private const string Decoder = "libpocketsphinx.so.3";
    private const string Base = "libsphinxbase.so.3";

    /// <summary>
    /// Guards the two fields below, so that callers arriving together do not bind the libraries
    /// twice.
    /// </summary>
    [Cache]
    private static readonly Lock Loading = new();

    [Cache]
    private static SphinxLibrary? _loaded;

    /// <summary>
    /// Once set, this stops further attempts: libraries installed while the program runs are not
    /// found until it is started again.
    /// </summary>
    [Cache]
    private static string? _failure;

    /// <summary>
    /// GetExport throws EntryPointNotFoundException for a missing name, which Load catches, so an
    /// instance that gets out has every pointer set. The casts are unchecked: each signature must
    /// match the C declaration in argument order, widths and return type, or the call passes
    /// garbage without any error from the compiler.
    /// </summary>
    private SphinxLibrary(nint decoder, nint support)
    {
        Args = (delegate* unmanaged<nint>)NativeLibrary.GetExport(decoder, "ps_args");
        Init = (delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(decoder, "ps_init");
        Free = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(decoder, "ps_free");
        AddWord = (delegate* unmanaged<nint, byte*, byte*, int, int>)NativeLibrary.GetExport(decoder, "ps_add_word");
        SetJsgfString = (delegate* unmanaged<nint, byte*, byte*, int>)NativeLibrary.GetExport(decoder, "ps_set_jsgf_string");
        SetSearch = (delegate* unmanaged<nint, byte*, int>)NativeLibrary.GetExport(decoder, "ps_set_search");
        StartUtt = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(decoder, "ps_start_utt");
        EndUtt = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(decoder, "ps_end_utt");
        ProcessRaw = (delegate* unmanaged<nint, short*, nuint, int, int, int>)NativeLibrary.GetExport(decoder, "ps_process_raw");
        GetInSpeech = (delegate* unmanaged<nint, byte>)NativeLibrary.GetExport(decoder, "ps_get_in_speech");
        GetHyp = (delegate* unmanaged<nint, int*, byte*>)NativeLibrary.GetExport(decoder, "ps_get_hyp");
        Nbest = (delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(decoder, "ps_nbest");
        NbestNext = (delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(decoder, "ps_nbest_next");
        NbestHyp = (delegate* unmanaged<nint, int*, byte*>)NativeLibrary.GetExport(decoder, "ps_nbest_hyp");
        NbestFree = (delegate* unmanaged<nint, void>)NativeLibrary.GetExport(decoder, "ps_nbest_free");
        ParseArgs = (delegate* unmanaged<nint, nint, int, byte**, int, nint>)NativeLibrary.GetExport(support, "cmd_ln_parse_r");
        FreeArgs = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(support, "cmd_ln_free_r");
        SetLogFile = (delegate* unmanaged<nint, void>)NativeLibrary.GetExport(support, "err_set_logfp");
    }

    public delegate* unmanaged<nint> Args { get; }

    public delegate* unmanaged<nint, nint> Init { get; }

    public delegate* unmanaged<nint, int> Free { get; }

    public delegate* unmanaged<nint, byte*, byte*, int, int> AddWord { get; }

    /// <summary>
    /// A negative return means refusal; this holds for SetSearch and StartUtt too, and
    /// SphinxRecognizer tests all three.
    /// </summary>
    public delegate* unmanaged<nint, byte*, byte*, int> SetJsgfString { get; }

    public delegate* unmanaged<nint, byte*, int> SetSearch { get; }

    public delegate* unmanaged<nint, int> StartUtt { get; }

    public delegate* unmanaged<nint, int> EndUtt { get; }

    public delegate* unmanaged<nint, short*, nuint, int, int, int> ProcessRaw { get; }

    public delegate* unmanaged<nint, byte> GetInSpeech { get; }

    /// <summary>
    /// The score is written through the int pointer. The returned text may be null and is not the
    /// caller's to free; Text copies it into a managed string.
    /// </summary>
    public delegate* unmanaged<nint, int*, byte*> GetHyp { get; }

    public delegate* unmanaged<nint, nint> Nbest { get; }

    public delegate* unmanaged<nint, nint> NbestNext { get; }

    public delegate* unmanaged<nint, int*, byte*> NbestHyp { get; }

    public delegate* unmanaged<nint, void> NbestFree { get; }

    /// <summary>
    /// Takes an existing option set or 0 for a new one, the option definitions from Args, the count
    /// and array of strings, and a strictness flag. A result of 0 means the options were refused.
    /// </summary>
    public delegate* unmanaged<nint, nint, int, byte**, int, nint> ParseArgs { get; }

    public delegate* unmanaged<nint, int> FreeArgs { get; }

    public delegate* unmanaged<nint, void> SetLogFile { get; }

    /// <summary>The libraries, loaded on the first call; null and the reason when they are not there.</summary>
    public static SphinxLibrary? Load(out string error)
    {
        lock (Loading)
        {
            if (_loaded is null && _failure is null)
            {
                try
                {
                    // The base library comes first because the decoder library depends on it. The
                    // exception is thrown only to reach the catch below, which turns it into the
                    // stored reason like any missing export.
                    if (!NativeLibrary.TryLoad(Base, out var support) || !NativeLibrary.TryLoad(Decoder, out var decoder))
                        throw new DllNotFoundException($"{Decoder} or {Base} is not installed");
                    _loaded = new SphinxLibrary(decoder, support);
                    // Quiet from here on: the libraries would otherwise write every step to the terminal.
                    _loaded.SetLogFile(0);
                }
                catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
                {
                    _failure = exception.Message;
                }
            }

            // By now one of the two fields is set, so the caller gets either a library with an
            // empty error or null with the reason.
            error = _failure ?? "";
            return _loaded;
        }
    }

    /// <summary>A text as a zero-ended UTF-8 string on the native heap; free it with <see cref="Marshal.FreeCoTaskMem"/>.</summary>
    public static byte* Utf8(string text) => (byte*)Marshal.StringToCoTaskMemUTF8(text);

    /// <summary>A zero-ended UTF-8 string of the libraries, or the empty text.</summary>
    public static string Text(byte* text) => text is null ? "" : Marshal.PtrToStringUTF8((nint)text) ?? "";
}
