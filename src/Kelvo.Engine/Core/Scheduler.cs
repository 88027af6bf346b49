/*
 * Runs routines and delayed calls as jobs in one list. Start runs a routine up to its first wait
 * at once, whereas Delay only queues its call. Sleep stamps a job with the current frame and its
 * due time; Run compares both with the clock and passes what is due to Resume.
 */
namespace Kelvo.Engine.Core;

/// <summary>Waiting routines and delayed calls.</summary>
sealed class Scheduler(World world)
{
    // Sums of 1/60 fall a hair short of round durations.
    const double Slack = 1e-5;

    readonly List<Job> jobs = [];

    public void Start(Behaviour owner, IEnumerable<Wait> routine)
    {
        if (!owner.Node.Active)
            return;
        var job = new Job(owner) { Routine = routine.GetEnumerator(), Activation = owner.Activation };
        Resume(job);
        if (!job.Done)
            jobs.Add(job);
    }

    public void Delay(Element owner, float seconds, Action call)
    {
        var job = new Job(owner) { Call = call };
        Sleep(job, Wait.Seconds(seconds));
        jobs.Add(job);
    }

    public void Run()
    {
        // Resumed code may append jobs, so the loop goes by index and removal waits until after
        // it. A job added now carries this frame's number and is passed over.
        for (int i = 0; i < jobs.Count; i++)
        {
            var job = jobs[i];
            // A change of Activation ends a routine, but not a delayed call.
            if (job.Owner.Destroyed || (job.Routine is not null && ((Behaviour)job.Owner).Activation != job.Activation))
                job.Done = true;
            else if (job.Frame != world.Clock.Frame && Now(job.IsReal) + Slack >= job.Due)
                Resume(job);
        }
        jobs.RemoveAll(static job => job.Done);
    }

    double Now(bool real) => real ? world.Clock.Real : world.Clock.Game;

    void Sleep(Job job, Wait wait) =>
        (job.Frame, job.IsReal, job.Due) = (world.Clock.Frame, wait.IsReal, Now(wait.IsReal) + wait.Duration);

    void Resume(Job job)
    {
        // Set first, so that an exception ends the job too; only a routine that yields again
        // clears it.
        job.Done = true;
        try
        {
            job.Call?.Invoke();
            if (job.Routine?.MoveNext() ?? false)
            {
                job.Done = false;
                Sleep(job, job.Routine.Current);
            }
        }
        catch (Exception error)
        {
            world.Report(job.Owner, error);
        }
    }

    sealed class Job(Element owner)
    {
        public readonly Element Owner = owner;
        public IEnumerator<Wait>? Routine;
        public Action? Call;
        public int Activation;
        public long Frame;
        public double Due;
        public bool IsReal;
        public bool Done;
    }
}
