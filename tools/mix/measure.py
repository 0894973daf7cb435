"""Measures recordings of the mix: 16-bit WAV files, read whole even if the writer was stopped before it closed them.

The first must be loud and under the mixer's ceiling, the next two (music alone, effects alone) must each be heard and
stay under it too, and the last silent.
"""
import array, math, struct, sys

FULL = 32767
# The mixer's limiter holds its output under this share of full scale.
CEILING = 0.92


def samples(path):
    data = open(path, "rb").read()
    at, bits, body = 12, None, None
    while at + 8 <= len(data):
        kind, size = struct.unpack_from("<4sI", data, at)
        if kind == b"fmt ":
            bits = struct.unpack_from("<H", data, at + 22)[0]
        if kind == b"data":
            body = data[at + 8 : at + 8 + size] if size != 0xFFFFFFFF else data[at + 8 :]
            break
        at += 8 + size
    if bits != 16 or body is None:
        sys.exit(f"{path}: not 16-bit WAV data")
    return array.array("h", body[: len(body) // 2 * 2])


def measure(path):
    s = samples(path)
    peak = max(map(abs, s), default=0)
    rms = math.sqrt(sum(x * x for x in s) / max(len(s), 1))
    clipped = sum(1 for x in s if abs(x) >= FULL)
    db = lambda v: 20 * math.log10(v / FULL) if v else float("-inf")
    print(f"{path.rsplit('/', 1)[-1]}: {len(s) / 2 / 32000:.1f} s, peak {peak} ({db(peak):.1f} dBFS), "
          f"rms {db(rms):.1f} dBFS, {clipped} samples at full scale")
    return peak, rms, clipped


on, music, effects, off = map(measure, sys.argv[1:5])
faults = [what for what, bad in [
    ("the mix is silent", on[1] < FULL / 1000),
    ("the mix clips", on[2] > 0 or on[0] >= FULL),
    ("the mix passes the limiter's ceiling", on[0] > CEILING * FULL),
    ("the music alone passes the limiter's ceiling", music[0] > CEILING * FULL),
    ("the effects alone pass the limiter's ceiling", effects[0] > CEILING * FULL),
    ("no music is heard", music[1] < FULL / 1000),
    ("no effects are heard", effects[1] < FULL / 1000),
    ("the sound switch leaves a sound", off[0] > 0),
] if bad]
for fault in faults:
    print("mix check:", fault)
print("mix check:", "failed" if faults else "passed")
sys.exit(1 if faults else 0)
