/*
 * Plays a game loop on a second thread and checks how long a request to close waits for it. Ask
 * returns true once the loop calls End, or false when its patience runs out first.
 */
using System.Diagnostics;
using BillableHours.Desktop.Windowing;

namespace BillableHours.Tests.Desktop.Windowing;

public sealed class CloseRequestTests
{
    [Theory]
    [InlineData(0, 10_000, true)]
    [InlineData(20_000, 100, false)]
    public void A_signal_waits_for_the_frame_under_way_only_so_long(int frameMilliseconds, int patienceMilliseconds, bool isTaken)
    {
        var request = new CloseRequest(TimeSpan.FromMilliseconds(patienceMilliseconds));
        // A background thread does not keep the process alive while it sleeps out its 20 seconds.
        new Thread(Loop) { IsBackground = true }.Start();

        var waited = Stopwatch.StartNew();
        Assert.Equal(isTaken, request.Ask());
        // For the long frame the limit is 20,000 / 4 + 100 = 5100 ms, so Ask cannot have waited
        // for the frame to end.
        Assert.InRange(waited.ElapsedMilliseconds, 0, frameMilliseconds / 4 + patienceMilliseconds);

        void Loop()
        {
            while (!request.IsAsked)
            {
                Thread.Sleep(1);
            }

            Thread.Sleep(frameMilliseconds);
            request.End();
        }
    }
}
