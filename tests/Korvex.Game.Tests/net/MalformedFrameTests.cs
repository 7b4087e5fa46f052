/*
 * Pushes broken, odd or repeated frames into a live session, and follows message futures to their
 * end. The theory takes a kind from Frames_, lets Send turn it into one or two frames, then pushes
 * a valid message to show that handling goes on. The other tests settle a VFuture in three ways:
 * by an answer, by expiry and by a lost connection. Answers are matched to futures by message id.
 */
namespace Korvex.Game.Tests.Net;

/// <summary>Whatever the server sends, the game does not crash, the session goes on and the profile stays as it was.</summary>
public sealed class MalformedFrameTests : PeerFixture
{
    /// <summary>
    /// Serialises the whole user data as the full upload message would carry it, so a change to any
    /// uploaded member shows up as a text difference.
    /// </summary>
    private string ProfileText() => WireJson.Content(new CSForceUpdateData(ClientClassConverter.GetUserData()));

    private static readonly string Huge = new('x', 10 * 1024 * 1024);

    public static TheoryData<string> Frames_ => new()
    {
        "truncated json",
        "payload not an object",
        "no message object",
        "wrong member types",
        "init with a bad state",
        "snapshot with a negative amount",
        "unknown event",
        "duplicate acknowledgement",
        "unknown acknowledgement",
        "ten megabyte payload",
        "out-of-order sequence",
        "acknowledgement asked without an id",
    };

    /// <summary>
    /// The strings must match those in Frames_ exactly. There is no default case, so a kind without
    /// a branch sends nothing.
    /// </summary>
    private void Send(string kind)
    {
        switch (kind)
        {
            // The text stops right after the sequence key, so neither the object nor the array
            // around it is closed.
            case "truncated json": Peer.Raw("2[\"ev0.1\",{\"sequence\":"); break;
            case "payload not an object": Peer.Raw("2[\"ev0.1\",17]"); break;
            case "no message object": Peer.Raw("2[\"ev0.1\"]"); break;
            case "wrong member types": Peer.Push("ev0.1", new { sequence = "three" }); break;
            case "init with a bad state": Peer.Push("v_sc_init_session", new { state = 7, id = 99, sequence = 1000 }); break;
            case "snapshot with a negative amount":
                // Only the gold of -5 is out of range here. The unchanged ProfileText then demands
                // that the snapshot is refused as a whole, not just its currency.
                Peer.Push("v_sc_init_session", new { state = 1, id = 99, sequence = 1000, userData = new { id = 99, sequence = 1000, currency = new { gold = -5 } } });
                break;
            case "unknown event": Peer.Push("ev99.9", new { anything = 1 }); break;
            case "duplicate acknowledgement":
            case "unknown acknowledgement":
                // Both kinds share this body: the new id belongs to no waiting future, so the
                // first answer is unknown and the second repeats it. Repeating the answer to a
                // real future is tested separately below.
                var id = Guid.NewGuid().ToString();
                Peer.Push("cs_sc_response", new { _id = id, success = true, message = "", code = "" });
                Peer.Push("cs_sc_response", new { _id = id, success = true, message = "", code = "" });
                break;
            case "ten megabyte payload": Peer.Push("ev0.1", new { sequence = 1, pad = Huge }); break;
            case "out-of-order sequence":
                Peer.Push("ev0.1", new { sequence = 50 });
                Peer.Push("ev0.1", new { sequence = 2 });
                break;
            case "acknowledgement asked without an id": Peer.Push("ev0.1", new { sequence = 3, r = 2 }); break;
        }
    }

    [PeerTheory]
    [MemberData(nameof(Frames_))]
    public void A_malformed_server_frame_is_dropped_and_the_session_goes_on(string kind)
    {
        var session = ConnectAndStart();
        // The profile text is taken only once the account has its id; taken earlier, the id's
        // arrival could pass for damage done by the frame.
        WaitFor(() => AccountController.instance.ID != 0, "the id step");
        var before = ProfileText();
        var warnings = new List<string>();
        Debug.LogReceived += (level, text) => { if (level != LogLevel.Info) warnings.Add(text); };

        Send(kind);
        Idle(0.4);
        // a valid message afterwards is still handled: the session is kept or cleanly back
        Peer.Push("ev0.1", new { sequence = 4242 });
        WaitFor(() => AccountController.instance.SequenceServer == 4242, "a valid message after the bad one", 15);

        Assert.True(session.IsActive());
        Assert.False(session.IsClosed);
        Assert.Equal(before, ProfileText());
        // These three kinds are well-formed frames, so a warning is allowed but not required for
        // them.
        if (kind is not ("out-of-order sequence" or "duplicate acknowledgement" or "unknown acknowledgement"))
            Assert.NotEmpty(warnings);
    }

    [PeerFact]
    public void A_future_completes_once_with_its_answer_and_a_repeated_answer_changes_nothing()
    {
        ConnectAndStart();
        var answers = 0;
        var future = new CSUpdateName("f").Send(VFuture.RECEIVED)!;
        future.AddActionOnResponse(_ => answers++);
        WaitFor(() => Peer.Received("ev0.3").Any(m => (string?)m["name"] == "f"), "the send");
        var wire = Peer.Received("ev0.3").Single(m => (string?)m["name"] == "f");
        // VFuture.RECEIVED travels as r = 1, and the id on the wire is the one an answer must
        // repeat to reach this future.
        Assert.Equal(1, (int)wire["r"]!);
        Assert.Equal(future.GetMessageId(), (string?)wire["_id"]);

        for (var i = 0; i < 2; i++) Peer.Push("cs_sc_response", new { _id = future.GetMessageId(), success = true, message = "", code = "" });
        WaitFor(() => future.Completed, "the answer");
        // Leaves time for the second answer to arrive; without the pause a callback that ran twice
        // could still be counted as one.
        Idle(0.3);

        Assert.True(future.Answered);
        Assert.Equal(1, answers);
        Assert.Equal(0, VFutureManager.Instance.Count);
    }

    [PeerFact]
    public void A_future_expires_after_its_time_and_a_late_answer_changes_nothing()
    {
        ConnectAndStart();
        var answers = 0;
        var future = new CSUpdateName("g").Send(VFuture.PROCESSED)!;
        future.AddActionOnResponse(_ => answers++);
        // Moves the game's clock instead of waiting, so the expiry has to fall within 7 simulated
        // seconds.
        ClockSource.Advance(TimeSpan.FromSeconds(7));
        WaitFor(() => future.Completed, "the expiry");
        Peer.Push("cs_sc_response", new { _id = future.GetMessageId(), success = true, message = "", code = "" });
        Idle(0.3);

        // Completed is also true after an expiry; Answered is what tells a real answer from a
        // timeout or a lost connection.
        Assert.False(future.Answered);
        Assert.Equal(0, answers);
    }

    [PeerFact]
    public void Waiting_futures_complete_when_the_connection_is_lost()
    {
        var session = ConnectAndStart();
        var future = new CSUpdateName("h").Send(VFuture.RECEIVED)!;
        Peer.Drop();
        // The loss itself must end the future, before the reconnect below, so that a caller is not
        // left waiting for an answer.
        WaitFor(() => future.Completed, "the loss");
        Assert.False(future.Answered);
        WaitFor(session.IsOnline, "the reconnect", 15);
    }
}
