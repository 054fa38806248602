namespace Oralie.Engine;

/// <summary>Where live particles are kept: moving the emitter drags Local ones along, World ones stay behind.</summary>
public enum ParticleSimulationSpace
{
    Local,
    World,
}
