/*
 * Checks how a Signal delivers values while handlers subscribe, end, throw or raise again in the
 * middle of a raise. Handlers write lines to heard, and each test compares that list, order
 * included, with the calls that should have happened. xUnit builds a new instance of the class for
 * each test, so signal and heard start empty without a reset. Held is read where ended handlers
 * must also be let go, not merely skipped.
 */
using VornaBox.Platform.Scenes;

namespace VornaBox.Platform.Tests.Scenes;

public sealed class SignalTests
{
    private readonly Signal<int> signal = new();
    private readonly List<string> heard = [];

    [Fact]
    public void A_raise_calls_those_there_when_it_began_in_order_even_as_they_come_and_go()
    {
        IDisposable? third = null;
        // Raise(1) comes here first. It ends third before its turn, so "third 1" is missing, and
        // adds a late handler that must wait for Raise(2).
        signal.Subscribe(value =>
        {
            heard.Add($"first {value}");
            if (value == 1)
            {
                third!.Dispose();
                signal.Subscribe(later => heard.Add($"late {later}"));
            }
        });
        signal.Subscribe(value => heard.Add($"second {value}"));
        third = signal.Subscribe(value => heard.Add($"third {value}"));

        signal.Raise(1);
        signal.Raise(2);

        Assert.Equal(["first 1", "second 1", "first 2", "second 2", "late 2"], heard);
    }

    [Fact]
    public void Thousands_that_come_and_go_leave_exactly_the_rest_in_their_order()
    {
        var kept = new List<int>();
        var subscriptions = Enumerable.Range(0, 3000)
            .Select(number => signal.Subscribe(_ => heard.Add(number.ToString()))).ToList();
        for (var number = 0; number < subscriptions.Count; number++)
        {
            // Of the 3000 numbers 429 have the remainder 3, from 3 to 2999, so the ended handlers
            // far outnumber the kept ones.
            if (number % 7 == 3)
                kept.Add(number);
            else
                subscriptions[number].Dispose();
        }

        // Ending the same handler twice must count once. With 3 gone, live is 428, and Held may be
        // at most 856, which leaves room for some ended handlers not yet cleared away.
        subscriptions[3].Dispose();
        subscriptions[3].Dispose();
        var live = kept.Count - 1;
        Assert.InRange(signal.Held, live, 2 * live);
        signal.Raise(0);

        Assert.Equal(kept.Skip(1).Select(number => number.ToString()), heard);
    }

    [Fact]
    public void Most_ending_in_a_raise_inside_a_raise_leaves_each_of_the_rest_called_once_by_both_and_the_ended_let_go()
    {
        var subscriptions = new List<IDisposable>();
        subscriptions.Add(signal.Subscribe(value =>
        {
            heard.Add($"first {value}");
            // The raise of 0 waits here while the raise of 1 ends the eight in the middle, so
            // "last 1" comes before "last 0" and none of the eight is heard.
            if (value == 0)
                signal.Raise(1);
            else
                subscriptions.Skip(1).SkipLast(1).ToList().ForEach(middle => middle.Dispose());
        }));
        for (var number = 1; number <= 8; number++)
        {
            // A for loop has one number variable for its whole run, so handlers that captured it
            // would show its final value.
            var named = $"{number}";
            subscriptions.Add(signal.Subscribe(value => heard.Add($"{named} {value}")));
        }

        subscriptions.Add(signal.Subscribe(value => heard.Add($"last {value}")));
        signal.Raise(0);

        Assert.Equal(["first 0", "first 1", "last 1", "last 0"], heard);
        Assert.Equal(2, signal.Held);
    }

    [Fact]
    public void A_handler_that_throws_leaves_the_signal_whole()
    {
        var throwing = signal.Subscribe(_ => throw new InvalidOperationException("boom"));
        var others = Enumerable.Range(0, 4).Select(number => signal.Subscribe(_ => heard.Add($"{number}"))).ToList();

        // The throwing handler is first in order, so this raise adds nothing to heard; "1" and "3"
        // come from the later one.
        Assert.Throws<InvalidOperationException>(() => signal.Raise(0));
        throwing.Dispose();
        others[0].Dispose();
        others[2].Dispose();
        signal.Raise(0);

        Assert.Equal(["1", "3"], heard);
    }

    [Fact]
    public void A_raise_inside_a_raise_sees_the_same_handlers_and_those_ended_meanwhile_are_skipped()
    {
        IDisposable? last = null;
        signal.Subscribe(value =>
        {
            heard.Add($"outer {value}");
            if (value == 1)
                signal.Raise(2);
        });
        var middle = signal.Subscribe(value =>
        {
            // The inner raise ends last here, before its turn in either raise, so neither "last 2"
            // nor "last 1" is heard.
            heard.Add($"middle {value}");
            if (value == 2)
                last!.Dispose();
        });
        last = signal.Subscribe(value => heard.Add($"last {value}"));

        signal.Raise(1);
        middle.Dispose();
        signal.Raise(3);

        Assert.Equal(["outer 1", "outer 2", "middle 2", "middle 1", "outer 3"], heard);
    }
}
