# Shared by ./play, ./test and ./playtest: gets a fresh machine ready. Sourced, with $root set to the repository.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

if ! command -v dotnet >/dev/null; then
  echo "Afterglow needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
  exit 1
fi

drawing_packages=(libgl1 libegl1 libgl1-mesa-dri libfontconfig1 fonts-wqy-microhei)
window_packages=(libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2)

# Installs those of the given Debian packages that are missing. Elsewhere the game itself says what it lacks.
install_packages() {
  command -v apt-get >/dev/null || return 0
  local missing=() package as_root=()
  for package in "$@"; do
    dpkg-query -W -f='${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing system packages: ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  {
    "${as_root[@]}" apt-get update -qq
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}"
  } >&2 || echo "That failed. Install them with: sudo apt-get install ${missing[*]}" >&2
}

# One script at a time builds a checkout: ./play, ./test and ./playtest may be started together. The lock is held
# on an open file, which the kernel lets go of however the script ends; the build itself is not given that file,
# so the build servers that it leaves running don't keep the lock.
build_lock=
take_build_lock() {
  mkdir -p "$root/artifacts"
  exec {build_lock}>>"$root/artifacts/build.lock"
  command -v flock >/dev/null || return 0
  if ! flock -n "$build_lock"; then
    echo "Waiting for another build of this checkout..." >&2
    flock -w 1800 "$build_lock" || {
      echo "Another build of this checkout has held the lock for half an hour: is it stuck?" >&2
      exit 1
    }
  fi
}

drop_build_lock() {
  exec {build_lock}>&-
}

# Runs a command that builds, holding the lock.
while_locked() {
  local status=0
  take_build_lock
  "$@" {build_lock}>&- || status=$?
  drop_build_lock
  return $status
}

# Builds a project, unless nothing has changed since it was last built. Standard output is left to the program.
build() {
  local project=$1 stamp="$root/artifacts/$(basename "$1").built" output
  take_build_lock
  if [ -f "$stamp" ] && [ -z "$(find "$root"/{src,tools,data,Directory.*} -newer "$stamp" -print -quit 2>/dev/null)" ]; then
    drop_build_lock
    return 0
  fi

  echo "Building..." >&2
  # A build that is cut short leaves no stamp behind, so the next one starts again.
  rm -f "$stamp"
  touch "$stamp.started"
  if ! output=$(dotnet build "$root/$project" --verbosity quiet 2>&1 {build_lock}>&-); then
    echo "$output" >&2
    exit 1
  fi
  mv "$stamp.started" "$stamp"
  drop_build_lock
}
