/*
 * Numbers poses upwards from 100, so chairlift is 101 and dragliftSnowboard is 102.
 */
namespace Tovrin;

public enum PoseVehicle { dragliftSkis = 100, chairlift, dragliftSnowboard }
