namespace Suds.Tools.Shots;

/// <summary>Some of the pictures that <c>shots</c> takes. Every class of this kind in the tools is found by itself.</summary>
public interface IShotList
{
    IEnumerable<Shot> Shots { get; }
}
