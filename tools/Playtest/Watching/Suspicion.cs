namespace Afterglow.Playtest;

/// <summary>Something that looks stuck at one moment.</summary>
readonly record struct Suspicion(object Subject, string Complaint);
