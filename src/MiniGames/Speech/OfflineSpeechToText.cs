using System.Collections.Concurrent;
using System.Text.Json;
using MiniGames.Core.Capture;
using MiniGames.Platform;
using MiniGames.Services;

namespace MiniGames.Speech;

/// <summary>
/// Turns the microphone's frames into recognised phrases. The recogniser runs on a worker thread of its own: frames go
/// to it through one queue and its results come back through another, one a frame, so the frame loop never waits on
/// it. The model is loaded off the frame loop too, and released only after the worker has ended.
/// </summary>
public sealed class OfflineSpeechToText : Behaviour
{
    /// <summary>The model folder in the data folder that provisioning fills.</summary>
    public const string DefaultModelPath = "speech/en-us";

    private const int SampleRate = 16000;
    private const int FrameLength = 512;

    private readonly ConcurrentQueue<short[]> _frames = new();
    private readonly ConcurrentQueue<string> _results = new();
    private readonly SemaphoreSlim _frameCame = new(0);
    private Task<ISpeechModel?>? _loading;
    private ISpeechModel? _model;
    private Task? _worker;
    private volatile bool _running;
    private volatile bool _recognizerReady;
    private bool _initialising;
    private bool _initialised;
    private bool _startMicrophone;
    private string _grammar = "";

    /// <summary>The model folder, relative to the data folder.</summary>
    public string ModelPath { get; set; } = DefaultModelPath;

    /// <summary>The capture whose frames are heard.</summary>
    public VoiceProcessor? VoiceProcessor { get; init; }

    /// <summary>Alternatives a result holds at most.</summary>
    public int MaxAlternatives { get; set; } = 3;

    /// <summary>Whether to start as soon as the object starts.</summary>
    public bool AutoStart { get; init; } = true;

    /// <summary>The words the recogniser is held to; none for anything.</summary>
    public List<string> KeyPhrases { get; set; } = [];

    /// <summary>Whether the recogniser exists and hears frames.</summary>
    public bool IsReady => _recognizerReady;

    /// <summary>What the start is doing.</summary>
    public event Action<string>? OnStatusUpdated;

    /// <summary>One result of the recogniser, as JSON.</summary>
    public event Action<string>? OnTranscriptionResult;

    /// <summary>Raised every frame once the recogniser exists.</summary>
    public event Action? OnReady;

    /// <summary>The recogniser could not be started: the model or the library is missing or damaged.</summary>
    public event Action<string>? OnFailed;

    /// <summary>Starts the recogniser, once.</summary>
    public void StartSpeechToText(List<string>? keyPhrases = null, string? modelPath = null, bool startMicrophone = false, int maxAlternatives = 3)
    {
        if (_initialising)
        {
            Log.Error("Initialization in progress!");
            return;
        }

        if (_initialised)
        {
            Log.Error("The recogniser is already initialised.");
            return;
        }

        if (!string.IsNullOrEmpty(modelPath))
            ModelPath = modelPath;
        if (keyPhrases is not null)
            KeyPhrases = keyPhrases;
        MaxAlternatives = maxAlternatives;
        _startMicrophone = startMicrophone;
        _initialising = true;

        var data = Run.Service<DataFolder>();
        var folder = data.PathOf(ModelPath);
        if (data.Files(ModelPath).Count == 0)
        {
            Log.Error("Model folder not found at " + folder + ". Please ensure it is downloaded and extracted.");
            Guard.Each(OnFailed, "The speech model is not on this device.");
            return;
        }

        Guard.Each(OnStatusUpdated, "Loading Model from: " + folder);
        var recognition = Platforms.Speech;
        _loading = Task.Run(() =>
        {
            var model = recognition.LoadModel(folder, out var error);
            if (model is null)
                Log.Error("The speech model could not be loaded: " + error);
            return model;
        });
    }

    /// <summary>Starts or stops the capture and the worker.</summary>
    public void ToggleRecording()
    {
        Log.Info("Toggle Recording");
        if (VoiceProcessor is { IsRecording: true } recording)
        {
            Log.Info("Stop Recording");
            _running = false;
            recording.StopRecording();
            return;
        }

        Log.Info("Start Recording");
        _running = true;
        VoiceProcessor?.StartRecording(SampleRate, FrameLength);
        if (_worker is { IsCompleted: false })
            return;
        // A thread of its own rather than one of the pool's, which it would hold for as long as voice is played.
        _worker = Task.Factory.StartNew(Work, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
    }

    /// <summary>Hears a frame of 16-bit samples; the capture's frames come here.</summary>
    public void Hear(short[] frame)
    {
        _frames.Enqueue(frame);
        _frameCame.Release();
    }

    /// <summary>Stops the worker and releases the recogniser and the model.</summary>
    public void StopRecognition()
    {
        VoiceProcessor?.StopRecording();
        _running = false;
        _frameCame.Release();
        // The worker's calls are short; it is given a moment, and a worker that does not end keeps the model.
        if (_worker is { } worker && !worker.Wait(TimeSpan.FromSeconds(2)))
        {
            Log.Error("The speech worker did not end; its model is kept.");
            return;
        }

        Log.Info("Dispose");
        _model?.Dispose();
        _model = null;
        _recognizerReady = false;
    }

    /// <inheritdoc/>
    protected override void OnStart()
    {
        if (AutoStart)
            StartSpeechToText();
    }

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        if (_loading is { IsCompleted: true } loading)
        {
            _loading = null;
            Loaded(loading.IsCompletedSuccessfully ? loading.Result : null);
        }

        if (_results.TryDequeue(out var result))
            Guard.Each(OnTranscriptionResult, result);
        if (_recognizerReady)
            Guard.Each(OnReady);
    }

    /// <inheritdoc/>
    protected override void OnDestroyed()
    {
        StopRecognition();
        Log.Info("OnSceneUnload");
    }

    private void Loaded(ISpeechModel? model)
    {
        if (model is null)
        {
            Guard.Each(OnFailed, "The speech model could not be loaded.");
            return;
        }

        _model = model;
        Guard.Each(OnStatusUpdated, "Initialized");
        if (VoiceProcessor is { } processor)
        {
            processor.OnFrameCaptured += Hear;
            processor.OnRecordingStop += () => Log.Info("Stopped");
            if (_startMicrophone)
                processor.StartRecording(SampleRate, FrameLength);
        }

        _initialising = false;
        _initialised = true;
        ToggleRecording();
    }

    private void Work()
    {
        ISpeechRecognizer? recognizer = null;
        try
        {
            _grammar = Grammar(KeyPhrases);
            recognizer = _model!.CreateRecognizer(SampleRate, _grammar);
            recognizer.SetMaxAlternatives(MaxAlternatives);
            _recognizerReady = true;
            Log.Info("Recognizer ready");
            while (_running)
            {
                if (!_frames.TryDequeue(out var frame))
                {
                    // Woken by the next frame, or after 100 ms to look at the running flag again.
                    _frameCame.Wait(100);
                    continue;
                }

                if (recognizer.AcceptWaveform(frame))
                    _results.Enqueue(recognizer.FinalResult());
            }
        }
        catch (Exception exception)
        {
            Log.Error("The speech worker stopped: " + exception.Message);
        }
        finally
        {
            _recognizerReady = false;
            recognizer?.Dispose();
        }
    }

    /// <summary>The grammar: every key phrase lower-cased, in order, then "[unk]"; empty without key phrases.</summary>
    public static string Grammar(IReadOnlyList<string> keyPhrases)
    {
        if (keyPhrases.Count == 0)
            return "";
        var phrases = new List<string>(keyPhrases.Count + 1);
        foreach (var phrase in keyPhrases)
            phrases.Add(phrase.ToLowerInvariant());
        phrases.Add("[unk]");
        return JsonSerializer.Serialize(phrases);
    }
}
