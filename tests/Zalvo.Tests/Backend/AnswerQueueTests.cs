using Zalvo.Services;

namespace Zalvo.Tests.Backend;

public sealed class AnswerQueueTests
{
    // An answer that asks again, as a retry does, is answered a frame later: within the same frame, a retry that kept failing would
    // never let the frame end.
    [Fact]
    public void WhatAnAnswerAsksForInTurnComesOnTheNextFrame()
    {
        var answers = new AnswerQueue();
        var heard = 0;
        Ask();

        answers.Deliver();
        Assert.Equal(1, heard);
        answers.Deliver();
        Assert.Equal(2, heard);

        void Ask() => answers.Post(() =>
        {
            if (++heard < 3)
                Ask();
        });
    }
}
