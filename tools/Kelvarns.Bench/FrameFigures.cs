namespace Kelvarns.Bench;

/// <summary>What one scenario measured, printed as one line. The budgets are set in multiples of <c>floor</c>'s figures.</summary>
internal sealed record FrameFigures(
    string Scenario,
    double FrameMsMedian,
    double FrameMsP99,
    double UpdateMsP99,
    long BytesPerFrame,
    double RssMb,
    double FrameMsMax,
    double CpuMsPerFrame)
{
    /// <summary>The median frame over <c>floor</c>'s, when that ran before it in the same process.</summary>
    public double? FrameXFloor { get; init; }

    /// <summary>The processor time a frame, of all threads, over <c>floor</c>'s.</summary>
    public double? CpuXFloor { get; init; }

    public FrameFigures Over(FrameFigures floor) => this with
    {
        FrameXFloor = Math.Round(FrameMsMedian / floor.FrameMsMedian, 2),
        CpuXFloor = Math.Round(CpuMsPerFrame / floor.CpuMsPerFrame, 2),
    };
}
